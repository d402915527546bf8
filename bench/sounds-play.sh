#!/usr/bin/env bash
# Plays every clip through the game's sound mixer on the sound device and checks each runs for its
# length. On a machine without a sound card: ALSOFT_DRIVERS=null bench/sounds-play.sh
# Usage: bench/sounds-play.sh [path ...]
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dotnet run -c Release --project "$root/bench/SoundsPlay" -- "$@"
