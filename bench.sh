#!/usr/bin/env bash
# Measures the game in a real window on a virtual display, and prints "name: value" lines.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_virtual_display
bench=$(build_release bench/Rangefall.Bench)
on_virtual_display dotnet "$bench" "$@"
