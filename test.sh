#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# The window tests need a virtual screen, a virtual mouse and software OpenGL.
install_missing_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() as_root=()
  for package in xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

install_missing_packages
dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build -c Release -v q

mkdir -p artifacts
status=0
dotnet test -c Release --no-build --blame-hang-timeout 4m --blame-hang-dump-type none --results-directory artifacts/test-results 2>&1 |
  tee artifacts/test.log || status=$?

total() { grep -oE "$1: +[0-9]+," artifacts/test.log | tr -dc '0-9\n' | awk '{ sum += $1 } END { print sum + 0 }'; }
echo "$(total Passed) passed, $(total Failed) failed"
exit $status
