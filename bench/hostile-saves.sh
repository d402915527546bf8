#!/usr/bin/env bash
# Loads at least 100,000 generated hostile save files through the game's own start-up code and prints the
# exceptions, the starts that failed, the repairs and the slowest load (the bound is 100 ms).
# Usage: bench/hostile-saves.sh [--count N] [--seed N]
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dotnet run -c Release --project "$root/bench/HostileSaves" -- "$@"
