#!/usr/bin/env bash
# Plays the Windows build under Wine, on a virtual display, as a player would: from the lobby through stage 1 and its
# result to the next lobby, then the window's close button. Checks that the Linux build reads the saves that it
# wrote, and that a second start finds them.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

require_dotnet
require_packages "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}" "${WINDOWS_PACKAGES[@]}"
dotnet publish src/Desktop -r win-x64 --self-contained -v quiet
dotnet build tests/Playtest -c Release -v quiet
publish=$PWD/artifacts/publish/Skarvo.Desktop/release_win-x64

# A windowed program, which its header marks with a 2, opens no console window beside the game.
header=$(od -An -tu4 -j60 -N4 "$publish/Skarvo.exe" | tr -d ' ')
subsystem=$(od -An -tu2 -j$((header + 92)) -N2 "$publish/Skarvo.exe" | tr -d ' ')
[ "$subsystem" = 2 ] || { echo "test-windows: Skarvo.exe is built as a console program (subsystem $subsystem)." >&2; exit 1; }

work=$(mktemp -d)
data=$work/data
servers=()
game=
finish() {
  [ -z "$game" ] || kill "$game" 2>/dev/null || true
  [ ! -d "$work/prefix" ] || WINEPREFIX=$work/prefix wineserver -k 2>/dev/null || true
  [ ${#servers[@]} -eq 0 ] || kill "${servers[@]}" 2>/dev/null || true
  rm -rf "$work"
}
trap finish EXIT

fail() {
  echo "test-windows: $*" >&2
  if [ -f "$data/log.txt" ]; then
    echo "The end of the game's log:" >&2
    tail -n 12 "$data/log.txt" >&2
  fi
  exit 1
}

# Polls a condition for up to the given number of seconds, while the game runs.
within() {
  local deadline=$((SECONDS + $1))
  shift
  until "$@"; do
    [ -z "$game" ] || kill -0 "$game" 2>/dev/null || fail "Skarvo.exe ended before its time."
    [ $SECONDS -lt $deadline ] || return 1
    sleep 0.2
  done
}

wait_for() {
  local what=$1
  shift
  within "$@" || fail "Waited $1 s in vain for $what."
}

quietly() { "$@" >/dev/null 2>&1; }
logged() { grep -qE -- "$1" "$data/log.txt" 2>/dev/null; }
lobbies() { [ "$(grep -c '=> LOBBY' "$data/log.txt")" -eq "$1" ]; }

# The Linux build's view of the saves, as JSON; it starts on a copy, so as to leave them as they are.
read_saves() {
  rm -rf "$work/copy"
  cp -r "$data" "$work/copy"
  rm "$work/copy/lock"
  dotnet artifacts/bin/Playtest/release/Playtest.dll saves --data-dir "$work/copy" 2>/dev/null \
    || fail "The Linux build could not read the saves."
}

# A display with a window manager, which gives the window its frame and close button, and Wine in a prefix of its
# own. Without Mono and Gecko, Wine's first start asks nothing.
Xvfb -displayfd 3 -nolisten tcp -screen 0 1280x1024x24 3>"$work/display" >/dev/null 2>&1 &
servers+=($!)
wait_for "the virtual display" 20 test -s "$work/display"
export DISPLAY=:$(cat "$work/display")
jwm >/dev/null 2>&1 &
servers+=($!)
wait_for "the window manager" 20 quietly wmctrl -m
export WINEPREFIX=$work/prefix WINEARCH=win64 WINEDEBUG=-all
wine=$(command -v wine64 || echo /usr/lib/wine/wine64)
WINEDLLOVERRIDES='mscoree,mshtml=' "$wine" wineboot --init >/dev/null 2>&1

start_game() {
  # This Wine cannot map the runtime's jitted code write-xor-execute: the finalizer of a collected dynamic method
  # stops the process with "Internal CLR error". Windows itself runs with the protection on.
  DOTNET_EnableWriteXorExecute=0 "$wine" "$publish/Skarvo.exe" --dev --data-dir "Z:${data//\//\\}" --size 540x960 \
    >"$work/output.txt" 2>&1 &
  game=$!
  wait_for "the window" 180 quietly xdotool search --name '^Skarvo$'
  window=$(xdotool search --name '^Skarvo$' 2>/dev/null | head -n 1)
  eval "$(xdotool getwindowgeometry --shell "$window")"
  [ "${WIDTH}x$HEIGHT" = 540x960 ] || fail "The window is ${WIDTH}x$HEIGHT, not the 540x960 asked for."
  wait_for "the lobby" 300 logged '=> LOBBY'
}

# Points are in the picture's units, 540 by 960 from its top left.
press() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1; }
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# Clicks the point every second or so until the condition holds.
click_until() {
  local what=$1 x=$2 y=$3
  shift 3
  clicked() { "$@" || { click "$x" "$y"; sleep 1; false; }; }
  wait_for "$what" 120 clicked "$@"
}

# Closes the window as its close button does.
close_and_check() {
  wmctrl -i -c "$window"
  local deadline=$((SECONDS + 60)) status=0
  while kill -0 "$game" 2>/dev/null; do
    [ $SECONDS -lt $deadline ] || fail "Skarvo.exe did not end within a minute of its window's closing."
    sleep 0.2
  done
  wait "$game" || status=$?
  game=
  [ $status -eq 0 ] || fail "Skarvo.exe ended with status $status when its window was closed."
  if logged '\[(Error|Exception)\]'; then
    fail "The game logged an error."
  fi
}

echo "test-windows: playing stage 1 under Wine"
mkdir "$data"
start_game
click_until "the run to start when the lobby is pressed" 270 600 logged '=> RUNNING'
wait_for "the run to reach the finish line" 300 logged '=> ENDGAME'
wait_for "the run to end" 180 logged '=> (IDLE_ENTER|RESULT_DIA_CALCULATE)'

# A strong runner goes on into the town, whose first visit asks for its first building: the runner walks to its pad
# in short steps and stands still on each, until the building has been paid for.
if logged '=> IDLE_ENTER'; then
  echo "test-windows: the runner went on into the town"
  wait_for "the town" 120 logged 'IDLE_ENTER => NONE'
  built() { grep -qF '"ai_b_1_Level":{"int":1}' "$data/preferences.json"; }
  steps=0
  step_to_pad() {
    steps=$((steps + 1))
    press 270 700
    xdotool mousemove --window "$window" 258 690 mousemove --window "$window" 240 675 sleep 0.15 mouseup 1
    within 4 built
  }
  wait_for "the town's first building to be paid for" 300 step_to_pad
  echo "test-windows: the runner paid for the first building after $steps steps"
  click_until "the town to let the runner go" 397 862 logged '=> GOLD_KEY_REWARD'
fi

wait_for "the result" 120 logged '=> RESULT_DIA_CALCULATE'
click_until "the next lobby" 270 826 lobbies 2
close_and_check
first=$(read_saves)
echo "test-windows: the Linux build reads $first"
stage=$(grep -oE '"stage":[0-9]+' <<<"$first" | cut -d: -f2)
[ "$stage" -eq 2 ] || fail "The saves hold stage $stage, not the next one."
grep -qE '"errors":0,.*"damaged":0' <<<"$first" || fail "The Linux build found damaged saves or logged errors."

echo "test-windows: starting the Windows build again on its saves"
start_game
wait_for "the saved stage" 10 logged "stage: $stage\$"
close_and_check
second=$(read_saves)
[ "$second" = "$first" ] || fail "After a second start the saves hold $second."
echo "test-windows: passed in $SECONDS s"
