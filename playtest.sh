#!/usr/bin/env bash
# The developers' tool:  ./playtest.sh levels|tour|monkey|bench|kills|damage
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

build tools/Playtest Release
playtest=(dotnet "$root/artifacts/bin/Playtest/release/Playtest.dll" "$@")
case "${1:-}" in
  tour | bench | kills | damage | hostile) with_display "${playtest[@]}" ;;
  *) "${playtest[@]}" ;;
esac
