#!/usr/bin/env bash
# Times the two resource load stages with the real pictures and sounds on a 60 Hz frame loop:
# wall time of each stage and the longest frame while it runs.
# Usage: bench/resource-load.sh [--workers N] [--per-frame N]
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dotnet run -c Release --project "$root/bench/ResourceLoad" -- "$@"
