#!/usr/bin/env bash
# Installs what the tests need, checks the formatting, builds, and runs every test, the level proofs, a short monkey, the
# real window and the published game.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"
cd "$root"

step() { printf '\n== %s (at %d s)\n' "$1" "$SECONDS"; }

install_packages() {
  local missing=() package sudo=()
  for package in xvfb xauth xdotool openbox libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxinerama1 libxrandr2 unicode-data; do
    dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

step "Packages"
install_packages

step "Formatting"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

step "Build"
build Orvanta.slnx Release

step "Tests"
results=$(mktemp)
trap 'rm -f "$results"' EXIT
dotnet test Orvanta.slnx --configuration Release --no-build | tee "$results"

step "Levels"
./playtest.sh levels

step "Monkey"
./playtest.sh monkey --seed 1 --minutes 20

step "Window"
with_own_display tests/window.sh

step "Publish"
with_own_display tests/publish.sh

step "All passed"
# One line that counts every test of the suites above.
sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+).*/\2 \1/p' "$results" | awk '{ p += $1; f += $2 } END { printf "tests: %d passed, %d failed\n", p, f }'
