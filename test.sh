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

install_what_is_missing
dotnet build -c Release
# A desktop test whose program does not end prints the program's managed stacks with this tool; it can do without.
dotnet tool restore >/dev/null || echo "Without dotnet-stack, a desktop test that waits in vain prints no managed stacks."
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

run_tests=(dotnet test -c Release --no-build)
for project in engine toolkit game playtest; do
    env -u DISPLAY "${run_tests[@]}" "tests/$project"
done
on_display=(xvfb-run -a -s '-screen 0 1920x1080x24 -noreset')
"${on_display[@]}" "${run_tests[@]}" tests/desktop
"${on_display[@]}" dotnet run -c Release --no-build --project tools/playtest -- bench
