#!/usr/bin/env bash
# Opens the real window on the X display, plays in it with xdotool, and tries every way in which a start can be refused.
# Needs a Release build, and a display of its own: it starts a window manager there.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
game=(dotnet "$root/artifacts/bin/Desktop/release/Orvanta.dll")
scratch=$(mktemp -d)
data=$scratch/data
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "window: $1" >&2
  tail -n 20 "$scratch/output" "$data/game.log" >&2 || true
  exit 1
}

# eventually WHAT COMMAND...: tries the command for up to two minutes.
eventually() {
  local what=$1 end=$((SECONDS + 120))
  shift
  until "$@"; do
    ((SECONDS < end)) || fail "waited in vain for $what"
    sleep 0.25
  done
  echo "ok: $what"
}

# refused TEXT COMMAND...: the command must end with code 1 and say one line, which holds the text.
refused() {
  local text=$1 said code=0
  shift
  said=$(timeout 60 "$@" 2>&1) || code=$?
  [[ $code == 1 && $said == *"$text"* && $said != *$'\n'* ]] || fail "expected '$text' and code 1, got code $code and: $said"
  echo "ok: $said"
}

# click X Y: clicks a point of the game's 1080 x 1920 screen, counted from the top left, wherever the picture lies.
click() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 540) * height / 1920)) $((HEIGHT / 2 + ($2 - 960) * height / 1920)) click 1
}

is_managed() { xdotool get_num_desktops >/dev/null 2>&1; }
find_window() { window=$(xdotool search --onlyvisible --name '^Orvanta$'); }
has_size() { xdotool getwindowgeometry "$window" | grep -q "Geometry: $1"; }
sent() { grep -qs "$1" "$data/events.jsonl"; }
click_until() { click "$1" "$2" && sleep 2 && "${@:3}"; }
resize() { xdotool windowsize "$window" "$1" "$2" && eventually "the size $1 x $2" has_size "$1x$2"; }

openbox >/dev/null 2>&1 &
eventually "a window manager" is_managed

refused "unknown option '--fast'" "${game[@]}" --fast
refused "--data-dir needs a folder" "${game[@]}" --data-dir
refused "no display" env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --data-dir "$data"
refused "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${game[@]}" --data-dir "$data"
printf '{\n  "device": oops\n}\n' >"$data/sandbox.json"
refused "sandbox.json: line 2" "${game[@]}" --data-dir "$data"

echo '{ "device": { "language": "en-US", "region": "US" } }' >"$data/sandbox.json"
"${game[@]}" --data-dir "$data" >"$scratch/output" 2>&1 &
running=$!
eventually "the window" find_window
refused "already running" "${game[@]}" --data-dir "$data"

resize 760 640
eventually "the privacy notice accepted, between bars" click_until 540 1148 sent Level_TUTORIAL_00_START
resize 300 700
eventually "the first level played to an end" click_until 910 1515 sent 'Level_TUTORIAL_00_\(FAIL\|END_SUCCESS\)'

xdotool windowactivate --sync "$window" key alt+F4
code=0
timeout 30 tail --pid=$running -f /dev/null || fail "the game did not end when its window was closed"
wait $running || code=$?
((code == 0)) || fail "the game ended with code $code"
[[ -s $data/preferences.json ]] || fail "no preferences were saved"
! grep -E 'Exception|   at ' "$data/game.log" || fail "an exception reached the log"
echo "ok: closed with code 0"
