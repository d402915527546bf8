#!/usr/bin/env bash
# Takes many captures of the opening and ending pages, in both languages, in a real X window
# (Xvfb) and in the framework's offscreen mode, and compares each with the first capture of its
# kind pixel by pixel, outside the parts that move. A text drawn from a half-written glyph atlas
# or a capture read while the canvas is drawn shows up as a differing capture.
# Usage: bench/capture-repeat.sh [captures per kind, default 25 (8 kinds: 200 in all)] [parallel runs, default 4]
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
per_kind=${1:-25}
parallel=${2:-4}
work=$(mktemp -d)
# CAPTURE_GAME names another build of the game (a copy made before a change, to compare).
game=${CAPTURE_GAME:-"$root/src/Romurica.Desktop/bin/Release/net10.0/romurica13.dll"}
xvfb_pid=""
cleanup() { if [ -n "$xvfb_pid" ]; then kill "$xvfb_pid" 2>/dev/null || true; fi; }
trap cleanup EXIT

[ -n "${CAPTURE_GAME:-}" ] || dotnet build "$root/src/Romurica.Desktop" -c Release -v quiet -nologo >/dev/null
dotnet build "$root/bench/CaptureCompare" -c Release -v quiet -nologo >/dev/null

n=${CAPTURE_DISPLAY_FROM:-120}
while [ -e "/tmp/.X$n-lock" ] || [ -e "/tmp/.X11-unix/X$n" ]; do n=$((n + 1)); done
display=:$n
Xvfb "$display" -screen 0 1440x1440x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb_pid=$!
sleep 1

capture() {
  local mode=$1 page=$2 language=$3 index=$4
  local name="$mode-$page-$language"
  local out="$work/$name/$(printf %03d "$index").png"
  mkdir -p "$work/$name"
  local environment=(ALSOFT_DRIVERS=null LP_NUM_THREADS=2 ROMURICA_SCREEN="Prefabs/Pages/$page" ROMURICA_SCREEN_LANGUAGE="$language")
  if [ "$mode" = offscreen ]; then
    environment+=(SDL_VIDEODRIVER=offscreen DISPLAY=)
  else
    environment+=(DISPLAY="$display")
  fi
  env "${environment[@]}" dotnet "$game" --data-dir "$work/data-$name-$index" --window 540x960 \
    --screenshot "$out" --log "${out%.png}.log" >/dev/null 2>&1 &
  local pid=$! waited=0 since_picture=0
  # A run that wrote its picture but does not end is stopped after 15 s (and counted), as is one that takes 5 minutes.
  while kill -0 "$pid" 2>/dev/null; do
    if [ "$since_picture" -ge 150 ] || [ "$waited" -ge 3000 ]; then
      kill "$pid" 2>/dev/null
      echo "$name #$index: the run did not end by itself"
      break
    fi
    waited=$((waited + 1))
    if [ -e "$out" ]; then since_picture=$((since_picture + 1)); fi
    sleep 0.1
  done
  wait "$pid" 2>/dev/null || [ -e "$out" ] || echo "$name #$index: the capture run failed"
  rm -rf "$work/data-$name-$index"
}
export -f capture
export work game display

kinds=()
# CAPTURE_MODES="offscreen" (or "x11") takes only that kind of window.
for mode in ${CAPTURE_MODES:-x11 offscreen}; do
  for page in OpeningPage EndingPage; do
    for language in ja en; do
      kinds+=("$mode $page $language")
    done
  done
done
for index in $(seq 1 "$per_kind"); do
  for kind in "${kinds[@]}"; do
    echo "$kind $index"
  done
done | xargs -P "$parallel" -L 1 bash -c 'capture "$@"' _

# A capture is taken once nothing has been redrawn for half a second, so nothing on these pages
# moves by then; CAPTURE_IGNORE="--ignore X,Y,W,H ..." (fractions of the picture) leaves parts out.
total=0
failed=0
for kind in "${kinds[@]}"; do
  set -- $kind
  folder="$work/$1-$2-$3"
  mapfile -t shots < <(ls "$folder"/*.png 2>/dev/null)
  [ ${#shots[@]} -ge 2 ] || { echo "$1 $2 $3: fewer than two captures"; failed=$((failed + 1)); continue; }
  total=$((total + ${#shots[@]} - 1))
  result=$(dotnet "$root/bench/CaptureCompare/bin/Release/net10.0/CaptureCompare.dll" "${shots[@]}" ${CAPTURE_IGNORE:-} || true)
  echo "$result" | sed "s|$work/||"
  differing=$(echo "$result" | tail -n 1 | awk '{ print $1 }')
  failed=$((failed + differing))
done
echo "captures compared: $total, differing: $failed (pictures in $work)"
trap - EXIT
cleanup
