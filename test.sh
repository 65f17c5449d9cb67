#!/usr/bin/env bash
# Builds everything, checks the format and runs every test. The window tests get a display of their own.
set -euo pipefail
cd "$(dirname "$0")"

window_packages=(xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libasound2
    libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)

install_what_is_missing() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package as_root=()
    for package in "${window_packages[@]}"; do
        # Newer releases carry the sound library under a name with the suffix t64.
        [[ $(dpkg-query -W -f='${Status}' "$package" "${package}t64" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}"
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# dotnet format leaves the width of lines to the writer, so it is held here, in characters rather than bytes.
check_line_width() {
    local width long
    width=$(sed -n 's/^max_line_length *= *//p' .editorconfig)
    long=$(LC_ALL=C.UTF-8 grep -rnP --include='*.cs' --exclude-dir={bin,obj} "^.{$((width + 1)),}" src tests tools |
        cut -d: -f1,2) || true
    [ -z "$long" ] && return 0
    sed "s/\$/: the line is longer than $width characters (max_line_length in .editorconfig)/" <<<"$long" >&2
    return 1
}

install_what_is_missing
dotnet build -c Release
# A desktop test whose program does not end prints the program's managed stacks with this tool; it can do without.
dotnet tool restore >/dev/null || echo "Without dotnet-stack, a desktop test that waits in vain prints no managed stacks."
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
check_line_width

run_tests=(dotnet test -c Release --no-build)
for project in engine toolkit game playtest; do
    env -u DISPLAY "${run_tests[@]}" "tests/$project"
done
on_display=(xvfb-run -a -s '-screen 0 1920x1080x24 -noreset')
"${on_display[@]}" "${run_tests[@]}" tests/desktop
"${on_display[@]}" dotnet run -c Release --no-build --project tools/playtest -- bench
