#!/usr/bin/env bash
# What painting every picture costs on a first start (empty picture cache): CPU seconds (user + system) and wall
# time of one process painting the whole catalog at the sizes the game asks for in a window, with the game's
# number of workers, and the dearest pictures and painter families.
#   bench/paint-cost.sh [--runs N] [--sizes 540x960,1080x1920] [--against REV] [--top N]
# --against REV also builds the pictures of commit REV and runs the two builds in turn, N times each, then prints
# the median, min and max of both.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
runs=3 sizes=540x960 against="" top=20
while [ $# -gt 0 ]; do
    case "$1" in
        --runs) runs=$2; shift 2 ;;
        --sizes) sizes=$2; shift 2 ;;
        --against) against=$2; shift 2 ;;
        --top) top=$2; shift 2 ;;
        *) echo "unknown option $1" >&2; exit 2 ;;
    esac
done

build() { dotnet build "$1/bench/RenderBench" -c Release -v quiet -nologo >/dev/null && echo "$1/bench/RenderBench/bin/Release/net10.0/RenderBench.dll"; }

declare -A builds=([this]="$(build "$root")")
order=(this)
if [ -n "$against" ]; then
    other="$(mktemp -d)"
    trap 'git -C "$root" worktree remove --force "$other" >/dev/null 2>&1 || true' EXIT
    git -C "$root" worktree add --detach "$other" "$against" >/dev/null 2>&1
    # The benchmark itself comes from this tree, so both builds are measured the same way.
    rm -rf "$other/bench/RenderBench" && cp -r "$root/bench/RenderBench" "$other/bench/RenderBench"
    rm -rf "$other/bench/RenderBench/bin" "$other/bench/RenderBench/obj"
    builds[$against]="$(build "$other")"
    order=("$against" this)
fi

log="$(mktemp)"
for size in ${sizes//,/ }; do
    for run in $(seq 1 "$runs"); do
        for name in "${order[@]}"; do
            out="$(dotnet "${builds[$name]}" cost "$size" --top "$top")"
            echo "$size $name $(grep -o 'total CPU s [0-9.]*  wall s [0-9.]*' <<<"$out")" >>"$log"
            if [ "$run" -eq "$runs" ]; then
                echo "== $name, $size (last run)"
                echo "$out"
            fi
        done
    done
done
echo "== summary ($runs runs each, interleaved; load average $(cut -d' ' -f1-3 /proc/loadavg))"
python3 - "$log" <<'PY'
import statistics, sys
rows = {}
for line in open(sys.argv[1]):
    size, name, *rest = line.split()
    cpu, wall = float(rest[3]), float(rest[6])
    rows.setdefault((size, name), []).append((cpu, wall))
for (size, name), values in rows.items():
    cpu = [v[0] for v in values]; wall = [v[1] for v in values]
    print(f"{size:>10} {name:>12}  CPU s median {statistics.median(cpu):5.2f} (min {min(cpu):5.2f}, max {max(cpu):5.2f})"
          f"  wall s median {statistics.median(wall):5.2f} (min {min(wall):5.2f}, max {max(wall):5.2f})")
PY
rm -f "$log"
