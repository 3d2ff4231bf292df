#!/usr/bin/env bash
# Sets the machine up, builds the game and starts it. Options go to the game: ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

require_dotnet
require_packages "${PLAY_PACKAGES[@]}"
dotnet build "$root/src/Desktop" -c Release -v quiet
exec dotnet "$root/artifacts/bin/Skarvo.Desktop/release/Skarvo.dll" "$@"
