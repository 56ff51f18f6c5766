#!/usr/bin/env bash
# Starts the real game in a window (a virtual screen when there is no display), runs it for a few
# seconds and checks that the screenshot shows something. Exit 0 when it does.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/lib/smoke.sh

dotnet build src/Desktop -c Release -v quiet -nologo >/dev/null
out="${SMOKE_OUT:-TestResults/smoke}"
mkdir -p "$out"

smoke_run "$out/start.png" 180
check_not_blank "$out/start.png"
# The loading scene: its sky, its lawn and the sun over them.
check_colours "$out/start.png" 8 '#8ED1F2' '#7CC551' '#FFD23F'
# The very first frame fills the whole window.
smoke_run "$out/first.png" 1
check_corner_drawn "$out/first.png"
echo "smoke: passed ($out/start.png)"
