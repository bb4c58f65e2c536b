# Sourced by ./play, ./test and ./bench: finds what the machine lacks and, on Debian and its kin, installs it.

need_dotnet() {
    if ! dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.'; then
        echo "Corvanta needs the .NET 10 SDK, with 'dotnet' on the PATH." >&2
        exit 1
    fi
}

install_packages() {
    [ $# -gt 0 ] || return 0
    if ! command -v apt-get >/dev/null; then
        echo "Please install your system's equivalent of: $*" >&2
        exit 1
    fi

    echo "Installing $*" >&2
    local as_root=()
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >/dev/null
}

# Each argument is COMMAND:PACKAGE.
need_commands() {
    local pair missing=()
    for pair in "$@"; do
        command -v "${pair%:*}" >/dev/null || missing+=("${pair#*:}")
    done
    install_packages "${missing[@]}"
}

# OpenGL and the X libraries that the window opens at run time. Other systems than Debian's kin are trusted to have them.
need_window_libraries() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=()
    for package in libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2; do
        [[ $(dpkg-query -W -f='${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
    done
    install_packages "${missing[@]}"
}
