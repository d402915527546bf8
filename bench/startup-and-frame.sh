#!/usr/bin/env bash
# Start-up (process start to first frame on screen) and CPU time per frame of the game's drawing path
# (a six-layer 720x1280 picture and a dozen labelled controls, redrawn every frame) beside the same
# figures for an empty window of the same size, measured in one run, with their ratio.
# Uses $DISPLAY, or starts Xvfb on :98 when there is none. Usage: bench/startup-and-frame.sh [runs, default 3]
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-3}
xvfb_pid=""
trap '[ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true' EXIT
if [ -z "${DISPLAY:-}" ]; then
  Xvfb :98 -screen 0 1440x1440x24 -nolisten tcp >/dev/null 2>&1 &
  xvfb_pid=$!
  export DISPLAY=:98
  sleep 1
fi
dotnet build bench/DesktopFrame -c Release -v quiet -nologo >/dev/null
program=bench/DesktopFrame/bin/Release/net10.0/DesktopFrame.dll

measure() {
  local mode=$1
  for _ in $(seq 1 "$runs"); do
    ALSOFT_DRIVERS=null dotnet "$program" "$mode" 2>/dev/null | grep '^RESULT'
  done
}
median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
field() { sed -n "s/.* $1=\([0-9.]*\).*/\1/p"; }

empty=$(measure empty)
game=$(measure game)
printf '%-30s %12s %12s %8s\n' "median of $runs runs" "empty window" "game scene" "ratio"
for name in startup_ms cpu_ms_per_frame main_thread_cpu_ms_per_frame wall_ms_per_frame; do
  e=$(echo "$empty" | field "$name" | median)
  g=$(echo "$game" | field "$name" | median)
  printf '%-30s %12s %12s %8s\n' "$name" "$e" "$g" "$(awk -v e="$e" -v g="$g" 'BEGIN { printf (e > 0 ? "%.2fx" : "n/a"), g / e }')"
done
echo "(cpu: all threads, the GL rasteriser's included; $(nproc) cores, software OpenGL under ${DISPLAY})"
