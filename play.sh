#!/usr/bin/env bash
# Publishes the game, compiled ahead as it ships, and opens it:  ./play.sh [--data-dir DIR]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

publish src/Desktop Release
exec dotnet "$root/artifacts/publish/Desktop/release/Orvanta.dll" "$@"
