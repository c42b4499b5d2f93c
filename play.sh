#!/usr/bin/env bash
# Builds the game and opens it:  ./play.sh [--data-dir DIR]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

build src/Desktop Release
exec dotnet "$root/artifacts/bin/Desktop/release/Orvanta.dll" "$@"
