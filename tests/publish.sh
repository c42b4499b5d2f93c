#!/usr/bin/env bash
# Publishes the game to a folder of its own and starts it from another working directory, as a player who unpacked it would.
# Needs a display: it waits for the first picture, then asks the game to quit.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "publish: $1" >&2
  tail -n 20 "$scratch/output" "$scratch/data/game.log" >&2 || true
  exit 1
}

dotnet publish "$root/src/Desktop" --configuration Release --output "$scratch/game" --verbosity quiet -maxcpucount:1 >"$scratch/output" 2>&1 ||
  fail "the publish failed"
mkdir "$scratch/elsewhere"
cd "$scratch/elsewhere"

said=$("$scratch/game/Orvanta" --fast 2>&1) && fail "an unknown option was accepted"
[[ $said == *"unknown option '--fast'"* ]] || fail "expected the refusal of '--fast', got: $said"

"$scratch/game/Orvanta" --data-dir "$scratch/data" >"$scratch/output" 2>&1 &
game=$!
for ((tries = 0; tries < 240; tries++)); do
  grep -qs "First picture after" "$scratch/data/game.log" && break
  kill -0 $game 2>/dev/null || fail "the game ended before its first picture"
  sleep 0.25
done
grep -qs "First picture after" "$scratch/data/game.log" || fail "no first picture within a minute"
kill -TERM $game
code=0
wait $game || code=$?
((code == 0)) || fail "the game ended with code $code"
! grep -E 'Exception|   at ' "$scratch/data/game.log" || fail "an exception reached the log"
echo "ok: the published game started from another folder and quit with code 0"
