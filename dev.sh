#!/usr/bin/env bash
# Developer tools; run it without arguments for the list.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
need_packages "${DRAWING_PACKAGES[@]}"
case ${1:-} in
  bench | kills | window) need_packages "${WINDOW_PACKAGES[@]}" "${DISPLAY_PACKAGES[@]}" ;;
esac

# What only draws or prepares shares the tests' Debug build; what measures or runs long is optimised.
case ${1:-} in
  bench)
    # It times first visits, so it is built as the game is.
    precompile "$root/tools"
    exec dotnet "$root/tools/bin/ready/Vexmoor.Tools.dll" "$@"
    ;;
  campaign | kills | monkey | soak) configuration=Release ;;
  *) configuration=Debug ;;
esac
build "$root/tools" -c $configuration
exec dotnet "$root/tools/bin/$configuration/net10.0/Vexmoor.Tools.dll" "$@"
