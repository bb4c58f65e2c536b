# Sourced by ./play, ./test and ./bench: tells whether anything that the game is built from has changed since its last
# good build, so that ./play can skip the build tools, whose check that nothing changed takes seconds of its own.

# What the game is built from, below the repository: its code, its content and the files that say how to build them.
build_inputs=(src content Directory.Build.props Directory.Build.targets Directory.Packages.props global.json Corvanta.slnx)

build_stamp() { echo "$1/artifacts/build.stamp"; }

# What a build takes from outside the tree: the SDK, and the bundle keys that the content build seals the bundles with,
# as a digest, so that the stamp keeps no key.
build_identity() {
    echo "$(dotnet --version) $(printf '%s\n%s' "${CORVANTA_BUNDLE_KEY-}" "${CORVANTA_BUNDLE_IV-}" | sha256sum | cut -c1-16)"
}

# Whether ROOT must be built again before OUTPUT is run: there is no good build yet, another SDK or other bundle keys made
# it, or an input is newer than its stamp. A file that is added, removed or renamed makes its folder newer too.
is_stale() {
    local root=$1 output=$2 stamp input
    stamp=$(build_stamp "$root")
    [ -f "$stamp" ] && [ -f "$output" ] && [ "$(cat "$stamp")" = "$(build_identity)" ] || return 0
    [ -z "$(find "$root" -maxdepth 0 -newer "$stamp")" ] || return 0
    for input in "${build_inputs[@]}"; do
        if [ -e "$root/$input" ] && [ -n "$(find "$root/$input" -newer "$stamp" -print -quit)" ]; then
            return 0
        fi
    done
    return 1
}

# Called before a build of ROOT. The stamp takes the time at which the build began, so that a file changed while it ran
# still counts as changed.
begin_build() {
    mkdir -p "$1/artifacts"
    build_identity > "$(build_stamp "$1").next"
}

# Called once the build of ROOT has succeeded.
end_build() {
    mv "$(build_stamp "$1").next" "$(build_stamp "$1")"
}
