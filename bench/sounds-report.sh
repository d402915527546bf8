#!/usr/bin/env bash
# Renders every synthesised clip to WAV files and prints length, peak, RMS, edge samples,
# the music's loop seam and render time. With sox installed it also draws a spectrogram per clip.
# Usage: bench/sounds-report.sh [output folder]   (default: /tmp/romurica-sounds)
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="${1:-/tmp/romurica-sounds}"
mkdir -p "$out"
dotnet run -c Release --project "$root/bench/SoundsReport" -- "$out"
if command -v sox >/dev/null; then
  for wav in "$out"/*.wav; do
    sox "$wav" -n spectrogram -x 800 -y 257 -t "$(basename "$wav" .wav)" -o "${wav%.wav}.png"
  done
  echo "spectrograms: $out/*.png"
fi
