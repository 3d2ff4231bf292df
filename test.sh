#!/usr/bin/env bash
# Sets the machine up, checks the formatting and runs every test. Options go to dotnet test: ./test.sh --filter Town
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

require_dotnet
require_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet build -c Release -v quiet
[ $# -gt 0 ] || dotnet format --verify-no-changes --no-restore
xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24' dotnet test -c Release --no-build "$@"
