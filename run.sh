#!/usr/bin/env bash
# Builds the game and plays it. The arguments go to the game: try --help.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_window
game=$(build_release src/Rangefall.Desktop)
exec dotnet "$game" "$@"
