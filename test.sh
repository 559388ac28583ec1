#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors, checks the content and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests need a virtual display, a way to click in it, a software rasteriser and the fallback font; the save tests
# watch the system calls of a saving process.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() as_root=()
    for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2 fonts-droid-fallback strace; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

install_missing
dotnet restore --verbosity quiet
dotnet format --no-restore --verify-no-changes
dotnet build --no-restore --configuration Release --verbosity quiet
dotnet tools/Lumenar.Workbench/bin/Release/net10.0/Lumenar.Workbench.dll check
listened=$(mktemp -d)
dotnet tools/Lumenar.Workbench/bin/Release/net10.0/Lumenar.Workbench.dll listen "$listened"
rm -rf "$listened"

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
DOTNET_CLI_UI_LANGUAGE=en xvfb-run --auto-servernum --server-args "-screen 0 1920x1080x24" \
    dotnet test --no-build --configuration Release | tee "$log" || status=$?
awk -F '[:,]' '/^(Passed|Failed)!/ { failed += $2; passed += $4 } END { printf "%d passed, %d failed\n", passed, failed }' "$log"
exit "$status"
