#!/usr/bin/env bash
# The developers' tool:  ./playtest.sh levels|tour|monkey|bench|kills|damage
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/common.sh"

case "${1:-}" in
  bench | hostile)
    # What times frames runs the game as it ships: compiled ahead, as the published game is.
    publish tools/Playtest Release
    with_display dotnet "$root/artifacts/publish/Playtest/release/Playtest.dll" "$@"
    ;;
  tour | kills | damage)
    build tools/Playtest Release
    with_display dotnet "$root/artifacts/bin/Playtest/release/Playtest.dll" "$@"
    ;;
  *)
    build tools/Playtest Release
    dotnet "$root/artifacts/bin/Playtest/release/Playtest.dll" "$@"
    ;;
esac
