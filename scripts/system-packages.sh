# shellcheck shell=bash
# Shared by play.sh and test.sh: makes sure that the machine has what they need.

PLAY_PACKAGES=(libx11-6 libxext6 libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1
               fonts-wqy-microhei fonts-tlwg-loma-otf fonts-dejavu-core)
TEST_PACKAGES=(xvfb xauth xdotool strace)
WINDOWS_PACKAGES=(wine64 jwm wmctrl)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]+\.'; then
    echo "Skarvo needs the .NET 10 SDK, and 'dotnet --list-sdks' does not show it." >&2
    exit 1
  fi
}

require_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "If this fails, install your system's equivalents of these Debian packages: $*"
    return 0
  fi

  local missing=() package
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing the missing system packages: ${missing[*]}"
  local as_root=(env DEBIAN_FRONTEND=noninteractive)
  [ "$(id -u)" -eq 0 ] || as_root=(sudo "${as_root[@]}")
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"
}
