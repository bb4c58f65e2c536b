# Sourced by ./play, ./test and ./bench: finds what the machine lacks and, on Debian and its kin, installs it.

# The SDK, and what it loads from the system before it can run: OpenSSL for every cipher and download, ICU for text, and
# the certificates that let the first restore trust the package feed.
need_dotnet() {
    local pinned=${1:-global.json} band found
    band=$(sdk_band "$pinned")
    if ! found=$(dotnet --list-sdks 2>/dev/null); then
        found=""
    fi
    if ! grep -qE "^${band//./\\.}[0-9]{2}( |$)" <<<"$found"; then
        {
            echo "Corvanta needs the .NET SDK ${band}xx, the band that global.json pins, with 'dotnet' on the PATH."
            if [ -n "$found" ]; then
                local versions
                versions=$(cut -d' ' -f1 <<<"$found")
                echo "This machine has ${versions//$'\n'/, }."
            fi
            echo "Get it from https://dotnet.microsoft.com/download/dotnet/10.0, or for this user alone with Microsoft's script:"
            echo "    curl -sSL https://dot.net/v1/dotnet-install.sh | bash -s -- --channel ${band}xx"
            echo "and put ~/.dotnet on the PATH."
        } >&2
        exit 1
    fi

    need_packages libssl3 'libicu[0-9]*' ca-certificates
}

# The SDK versions that global.json takes, as the start of their number: 10.0.4 for a pin of 10.0.400 that may take any
# later patch of its feature band.
sdk_band() {
    local version
    version=$(grep -oE '"version" *: *"[0-9]+\.[0-9]+\.[0-9]{3}"' "$1" | grep -oE '[0-9]+\.[0-9]+\.[0-9]')
    if [ -z "$version" ]; then
        echo "$1 names no SDK version." >&2
        exit 1
    fi
    echo "$version"
}

install_packages() {
    [ $# -gt 0 ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "Please install your system's equivalent of: $*" >&2
        exit 1
    fi

    local as_root=()
    if [ "$(id -u)" != 0 ]; then
        # sudo may be there and still refuse this user: then it is as if it weren't.
        if ! command -v sudo >/dev/null || ! sudo -v; then
            ask_root_to_install "$@"
        fi
        as_root=(sudo)
    fi

    "${as_root[@]}" apt-get update -qq
    local package names=()
    for package in "$@"; do
        names+=("$(newest_package "$package")")
    done

    echo "Installing ${names[*]}" >&2
    # Without apt-utils, debconf says on every install that it delays configuring the packages, which is no concern here.
    local said
    if ! said=$("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}" \
        2>&1 >/dev/null); then
        echo "$said" >&2
        exit 1
    fi
    grep -v '^debconf: delaying package configuration' <<<"$said" >&2 || true
}

# Without root's rights or sudo, nothing can be installed: says what to run as root, and stops.
ask_root_to_install() {
    local package found wanted=() command=()
    for package in "$@"; do
        # Until root updates the package lists, the newest name of a pattern may be unknown; then the command finds it.
        if found=$(newest_package "$package" 2>/dev/null); then
            wanted+=("$found")
            command+=("$found")
        else
            wanted+=("$package")
            command+=("\"\$(apt-cache search --names-only '$(name_regex "$package")' | cut -d' ' -f1 | sort -V | tail -n 1)\"")
        fi
    done

    {
        echo "Corvanta needs these packages, which only root can install: ${wanted[*]}"
        echo "Run this as root, then try again:"
        echo "    apt-get update && apt-get install -y --no-install-recommends ${command[*]}"
    } >&2
    exit 1
}

# A name with a version in it, such as libicu[0-9]*, stands for the newest such package that the system offers.
newest_package() {
    if [[ $1 != *'*'* ]]; then
        echo "$1"
        return
    fi

    local found
    found=$(apt-cache search --names-only "$(name_regex "$1")" | cut -d' ' -f1 | sort -V | tail -n 1)
    if [ -z "$found" ]; then
        echo "No package matches $1; please install it by hand." >&2
        exit 1
    fi

    echo "$found"
}

# The whole names that a pattern such as libicu[0-9]* stands for, as apt-cache searches for them.
name_regex() {
    echo "^${1//\[0-9\]\*/[0-9]+}\$"
}

# Each argument is COMMAND:PACKAGE.
need_commands() {
    local pair missing=()
    for pair in "$@"; do
        command -v "${pair%:*}" >/dev/null || missing+=("${pair#*:}")
    done
    install_packages "${missing[@]}"
}

# Packages that are loaded at run time rather than run, so that no command shows them. Each may be a pattern such as
# libicu[0-9]*, and counts as there when any package that matches it is installed. Other systems than Debian's kin are
# trusted to have them.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=()
    for package in "$@"; do
        # A package that a newer release renamed, such as libssl3t64, provides the old name.
        [[ $(dpkg-query -W -f='${db:Status-Status} ' "$package" "${package}t64" 2>/dev/null) =~ (^| )installed ]] \
            || missing+=("$package")
    done
    install_packages "${missing[@]}"
}

# OpenGL, the X libraries that the window opens, and the sound library that finds the speakers.
need_window_libraries() {
    need_packages libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libasound2
}
