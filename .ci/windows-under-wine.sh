#!/usr/bin/env bash
# The Windows build checked under Wine: published for win-x64, a GUI program, a screenshot that is not blank,
# the same with the machine's fonts hidden and an empty picture cache (the title's texts drawn from the
# build's own fonts), a click on New Game reaching the opening page, and F11 right after the title.
#
#   .ci/windows-under-wine.sh DISPLAY WORK_FOLDER
set -euo pipefail
cd "$(dirname "$0")/.."
display=$1
work=$2
mkdir -p "$work"

fail() {
  echo "FAILED: $1"
  shift
  for file in "$@"; do [ -f "$file" ] && tail -n 30 "$file"; done
  exit 1
}

wine=/usr/lib/wine/wine64
[ -x "$wine" ] || wine=$(command -v wine64 || command -v wine || true)
[ -n "$wine" ] || fail "Wine is not installed (Debian packages wine, wine64)"
wineserver=$(dirname "$wine")/wineserver
[ -x "$wineserver" ] || wineserver=$(command -v wineserver)

export WINEPREFIX=$work/prefix WINEDEBUG=-all ALSOFT_DRIVERS=null DISPLAY=$display ROMURICA_ADS=off
cleanup() { "$wineserver" -k 2>/dev/null || true; }
trap cleanup EXIT

bash scripts/publish.sh --rid win-x64 --out "$work/publish" >"$work/publish.log" 2>&1 || fail "publish win-x64" "$work/publish.log"
build=$work/publish/romurica13-win-x64
[ -f "$build/romurica13.exe" ] || (cd "$work/publish" && unzip -q romurica13-win-x64.zip)
python3 .ci/check-windows-exe.py "$build/romurica13.exe"

"$wine" wineboot --init >"$work/wineboot.log" 2>&1 || fail "Wine could not set up its prefix" "$work/wineboot.log"
"$wineserver" -w
cache_of_build() { echo "$WINEPREFIX"/drive_c/users/*/AppData/Local/romurica13; }

# Paths as the game sees them: this machine's files are on Wine's drive Z:.
z() { echo "Z:${1//\//\\}"; }

run=$work/screenshot
mkdir -p "$run"
timeout 120 "$wine" "$build/romurica13.exe" --data-dir "$(z "$run/data")" --screenshot "$(z "$run/title.png")" --log "$(z "$run/log.txt")" \
  >"$run/out.txt" 2>&1 || fail "the screenshot run exited with an error" "$run/out.txt" "$run/log.txt"
grep -q "video driver windows" "$run/log.txt" || fail "the screenshot run did not get Wine's window" "$run/log.txt"
python3 .ci/check-png.py "$run/title.png"

# The machine's fonts (and Wine's) hidden in a mount namespace of this run alone, and no picture from the cache.
run=$work/hidden-fonts
mkdir -p "$run"
"$wineserver" -k 2>/dev/null || true
rm -rf $(cache_of_build)
unshare --mount bash -c 'for folder in /usr/share/fonts /usr/share/wine/fonts; do [ -d "$folder" ] && mount -t tmpfs none "$folder"; done
  exec timeout 120 "$@"' -- "$wine" "$build/romurica13.exe" --data-dir "$(z "$run/data")" --window 540x960 \
  --screenshot "$(z "$run/title.png")" --log "$(z "$run/log.txt")" >"$run/out.txt" 2>&1 \
  || fail "the screenshot run with the fonts hidden exited with an error" "$run/out.txt" "$run/log.txt"
"$wineserver" -k 2>/dev/null || true
python3 .ci/check-png.py "$run/title.png"
python3 .ci/check-title-texts.py "$run/title.png" || fail "the title's texts are missing with the machine's fonts hidden"

# Starts the game in a 540 x 960 window; waits for the title.
start() {
  run=$work/$1
  mkdir -p "$run"
  "$wine" "$build/romurica13.exe" --data-dir "$(z "$run/data")" --window 540x960 --log "$(z "$run/log.txt")" >"$run/out.txt" 2>&1 &
  game=$!
  for _ in $(seq 1 600); do
    grep -q "Page Prefabs/Pages/TitlePage is shown." "$run/log.txt" 2>/dev/null && break
    kill -0 "$game" 2>/dev/null || fail "$1: the game ended before the title" "$run/out.txt" "$run/log.txt"
    sleep 0.05
  done
  window=$(xdotool search --all --onlyvisible --pid "$game" --name '^Romurica 13$' | tail -n 1)
  [ -n "$window" ] || fail "$1: no game window" "$run/log.txt"
}

# Closes the window as a player does and expects exit 0 with the save flushed on the way.
close() {
  xdotool key --window "$window" alt+F4 2>/dev/null
  local status=0
  timeout 30 tail --pid="$game" -f /dev/null || true
  wait "$game" || status=$?
  [ "$status" -eq 0 ] || fail "$1: the game exited with $status" "$run/out.txt" "$run/log.txt"
  grep -q "Exit: the save is flushed" "$run/log.txt" || fail "$1: the save was not flushed at exit" "$run/log.txt"
}

start click
# New Game, at its place on the 720 x 1280 canvas shown at three quarters.
xdotool mousemove --window "$window" 270 544 click 1 2>/dev/null
for _ in $(seq 1 300); do grep -q "Page Prefabs/Pages/OpeningPage is shown." "$run/log.txt" && break; sleep 0.1; done
grep -q "Page Prefabs/Pages/OpeningPage is shown." "$run/log.txt" || fail "click: New Game did not open the opening page" "$run/log.txt"
close click

start fullscreen
xdotool key --window "$window" F11 2>/dev/null
sleep 4
kill -0 "$game" 2>/dev/null || fail "fullscreen: the game ended after F11 right after the title" "$run/out.txt" "$run/log.txt"
grep -q "Window: fullscreen at" "$run/log.txt" || fail "fullscreen: F11 did not reach the window" "$run/log.txt"
close fullscreen
echo "Windows build under Wine: screenshot, hidden fonts, New Game, F11 all passed"
