#!/usr/bin/env bash
# Builds and starts the game. Options are passed on: try --help.
set -euo pipefail
root=$(dirname "$0")
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

echo "Building Lumenar..."
log=$(dotnet build "$root/src/Lumenar.Desktop" --configuration Release --verbosity quiet 2>&1) || { echo "$log" >&2; exit 1; }
exec dotnet "$root/src/Lumenar.Desktop/bin/Release/net10.0/Lumenar.Desktop.dll" "$@"
