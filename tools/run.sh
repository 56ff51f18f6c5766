#!/usr/bin/env bash
# Builds and runs the game; arguments go to the game (bash tools/run.sh --help lists them).
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/lib/display.sh
with_display dotnet run --project src/Desktop -c Release -- "$@"
