#!/usr/bin/env bash
# Builds the game and opens it. Options: --data-dir DIR
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
need_packages "${DRAWING_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}"
precompile "$root/src/desktop"
exec dotnet "$root/src/desktop/bin/ready/Vexmoor.dll" "$@"
