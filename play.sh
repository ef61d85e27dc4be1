#!/usr/bin/env bash
# Builds the game and opens it. Options: --data-dir DIR
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
need_packages "${DRAWING_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}"
build "$root/src/desktop" -c Release
exec dotnet "$root/src/desktop/bin/Release/net10.0/Vexmoor.dll" "$@"
