#!/usr/bin/env bash
# Runs the tests. Arguments go to dotnet test, e.g. --filter Battle
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
need_packages "${DRAWING_PACKAGES[@]}"
exec dotnet test "$root/tests" "$@"
