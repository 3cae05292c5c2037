#!/usr/bin/env bash
# Checks the style, builds, and runs every test. The arguments go to "dotnet test": try --filter Renderer.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

passed=0
failed=0
results=$(mktemp)

finish() {
  # Whatever ended the script early, or broke off a test run without a count, is a failure too.
  (($? == 0 || failed > 0)) || failed=1
  rm -f "$results"
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}
trap finish EXIT

check() {
  echo "== $1"
  "${@:2}" || failed=$((failed + 1))
}

no_long_lines() {
  find src tests bench -name '*.cs' -exec perl -CSD -ne '
    if (/^.{121}/) { print "$ARGV:$.: longer than 120 columns\n" }
    close ARGV if eof' {} + | { ! grep .; }
}

total() {
  sed -nE "s/^(Passed|Failed|Skipped)! .*$1: +([0-9]+),.*/\2/p" "$results" | awk '{ sum += $1 } END { print sum + 0 }'
}

need_virtual_display
need "to drive the window, read its pixels and check the encryption" xdotool x11-apps openssl

echo "== Build"
dotnet restore --locked-mode --verbosity quiet
dotnet build --no-restore --configuration Release --verbosity quiet
check "Format" dotnet format --no-restore --verify-no-changes
check "Line length" no_long_lines

echo "== Tests"
status=0
on_virtual_display dotnet test --no-build --configuration Release "$@" 2>&1 | tee "$results" || status=$?
passed=$(total Passed)
failed=$((failed + $(total Failed)))

# The window's tests skip themselves where they cannot run, but on Linux they can.
if [[ $OSTYPE == linux* ]]; then
  failed=$((failed + $(total Skipped)))
fi
exit "$status"
