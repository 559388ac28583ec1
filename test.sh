#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors, checks the content, plays every chapter and the bench's scenes, and runs
# every test.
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
# The formatter does not wrap lines, so their length (in characters, not bytes) is checked here.
long=0
LC_ALL=C.UTF-8 grep -rnE --include='*.cs' --exclude-dir=bin --exclude-dir=obj '^.{141,}' src tools tests || long=$?
((long == 1)) || { echo 'C# lines longer than 140 characters (listed above) must be wrapped.' >&2; exit 1; }
dotnet build --no-restore --configuration Release --verbosity quiet
workbench=tools/Lumenar.Workbench/bin/Release/net10.0/Lumenar.Workbench.dll
display=(xvfb-run --auto-servernum --server-args "-screen 0 1920x1080x24")
dotnet "$workbench" check
listened=$(mktemp -d)
dotnet "$workbench" listen "$listened"
rm -rf "$listened"

# One whole run as a person, every chapter at every difficulty, held to each difficulty's band; and the bench's scenes, judged on
# everything but their timing, which only means something on a quiet machine.
dotnet "$workbench" play --style person --seed 4
"${display[@]}" dotnet "$workbench" bench --no-timing

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
DOTNET_CLI_UI_LANGUAGE=en "${display[@]}" dotnet test --no-build --configuration Release | tee "$log" || status=$?
awk -F '[:,]' '/^(Passed|Failed)!/ { failed += $2; passed += $4 } END { printf "%d passed, %d failed\n", passed, failed }' "$log"
exit "$status"
