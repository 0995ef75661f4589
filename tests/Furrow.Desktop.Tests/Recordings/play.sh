#!/usr/bin/env bash
# Makes the real-play recordings beside this script: the built game in a window under a virtual display, level 1 of
# each mode played with keys sent through the X server (xdotool), every frame's input written with --record.
# Usage: xvfb-run -a -s "-screen 0 1280x720x24" bash play.sh [path/to/Furrow.Desktop.dll]
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
game=${1:-$here/../../../src/Furrow.Desktop/bin/Release/net10.0/Furrow.Desktop.dll}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

hold() { xdotool keydown "$1"; sleep "$2"; xdotool keyup "$1"; }
tap() { xdotool key "$1"; sleep 0.5; }

# play NAME FRAMES MODE: starts level 1 of the mode, runs the keys of play_NAME while the game runs FRAMES frames
play() {
  local name=$1 frames=$2 mode=$3
  XDG_DATA_HOME="$work/$name" dotnet "$game" --mode "$mode" --level 1 --windowed 640x360 --frames "$frames" \
    --record "$here/$name.rec" --prefs "$work/$name.json" &
  local pid=$!
  xdotool search --sync --name '^Furrow$' >/dev/null
  sleep 3
  # the pointer over the window gives it the keyboard on a display without a window manager
  xdotool mousemove 320 180
  "play_$name" || true
  wait "$pid"
}

play_rododi-zizi-level-1() {
  hold w 4; hold d 1.5; hold w 3; hold a 1.5; hold space 1
  tap Escape; sleep 1; tap Escape
  hold w 3; hold s 2
}

play_traditional-level-1() {
  tap Return; sleep 1
  hold w 3; hold d 1; hold w 2; tap f; hold w 3; hold a 1
  tap Escape; sleep 1; tap Escape
  hold w 2
}

play_drone-mode() {
  hold r 2; hold w 3; hold e 1; hold w 2; hold q 1; hold f 1
  tap Escape; sleep 1; tap Escape
  hold w 2; hold r 1
}

play rododi-zizi-level-1 1500 2
play traditional-level-1 1500 1
play drone-mode 1500 3
