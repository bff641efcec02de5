#!/usr/bin/env bash
# Window start-up against an empty Raylib-cs window: prints the median time from process start to
# the first frame of each, and the ratio. Usage: bash bench/window-startup.sh [RUNS] [--published]
# (--published times the one-file ChatPhone of `dotnet publish -r linux-x64` instead of the Release
# build that `dotnet run -c Release` starts; on linux-x64 both are compiled ahead).
# Without a display it runs itself under xvfb-run.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-7}
published=${2:-}

if [ -z "${DISPLAY:-}" ] && [ -z "${WINDOW_STARTUP_UNDER_XVFB:-}" ]; then
  exec env WINDOW_STARTUP_UNDER_XVFB=1 xvfb-run -a -s "-screen 0 1280x1100x24" bash "$0" "$@"
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet build -c Release bench/EmptyWindow -o "$work/empty" >"$work/build.log" 2>&1 || { cat "$work/build.log"; exit 1; }
if [ "$published" = "--published" ]; then
  dotnet publish src/Desktop -c Release -r linux-x64 -o "$work/game" >"$work/build.log" 2>&1 || { cat "$work/build.log"; exit 1; }
else
  dotnet build -c Release src/Desktop >"$work/build.log" 2>&1 || { cat "$work/build.log"; exit 1; }
  mkdir -p "$work/game" && ln -s "$PWD/src/Desktop/bin/Release/net10.0" "$work/game/build"
fi
game=$([ "$published" = "--published" ] && echo "$work/game/ChatPhone" || echo "$work/game/build/ChatPhone")

first_frame_ms() { sed -n 's/.*first frame \([0-9]*\) ms after start.*/\1/p' | head -n 1; }
median() { sort -n | awk '{a[NR]=$1} END {print (NR % 2) ? a[(NR+1)/2] : int((a[NR/2]+a[NR/2+1])/2)}'; }

: >"$work/empty.txt"
: >"$work/game.txt"
# One untimed start of each first: the disk cache and the extracted bundle are warm for all.
"$work/empty/EmptyWindow" 2>/dev/null || true
"$game" --data-dir "$work/warm" --frames 1 >/dev/null 2>&1 || true
for i in $(seq 1 "$runs"); do
  "$work/empty/EmptyWindow" 2>&1 | first_frame_ms >>"$work/empty.txt"
  "$game" --data-dir "$work/data$i" --frames 1 2>&1 | first_frame_ms >>"$work/game.txt"
done

empty=$(median <"$work/empty.txt")
phone=$(median <"$work/game.txt")
echo "empty Raylib-cs window: first frame ${empty} ms (median of $runs: $(tr '\n' ' ' <"$work/empty.txt"))"
echo "ChatPhone${published:+ (published)}: first frame ${phone} ms (median of $runs: $(tr '\n' ' ' <"$work/game.txt"))"
awk -v g="$phone" -v e="$empty" 'BEGIN {printf "ratio: %.2fx\n", g / e}'
if [ -x /usr/bin/time ]; then
  empty_kb=$(/usr/bin/time -f '%M' "$work/empty/EmptyWindow" 2>&1 | tail -n 1)
  phone_kb=$(/usr/bin/time -f '%M' "$game" --data-dir "$work/memory" --frames 1 2>&1 | tail -n 1)
  echo "peak memory (resident): empty window $((empty_kb / 1024)) MiB, ChatPhone $((phone_kb / 1024)) MiB"
fi
