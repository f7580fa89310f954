#!/usr/bin/env bash
# Times the game's start to its first lobby frame, as a returning player sees it: the Release build in a window with
# the built-in backend, its data folder signed in once (so each timed start replays the stored credential).
# Prints each start's seconds, as the game logs them, and their median. Usage: scripts/startup-time.sh [STARTS]
set -euo pipefail
cd "$(dirname "$0")/.."

starts=${1:-5}
dotnet build src/Arena -c Release --nologo -v quiet >/dev/null
game=src/Arena/bin/Release/net10.0/Arena.dll
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

run() {
  if [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    dotnet "$game" "$@"
  else
    xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$game" "$@"
  fi
}

printf 'wait-text Sign In 90\nclick-text Device Login\nwait-text PLAY 90\nquit\n' >"$work/first.txt"
printf 'wait-text PLAY 90\nquit\n' >"$work/again.txt"
run --data-dir "$work/data" --input-script "$work/first.txt" --seconds 120 >/dev/null 2>&1

times=()
for _ in $(seq "$starts"); do
  : >"$work/data/arena.log"
  run --data-dir "$work/data" --input-script "$work/again.txt" --seconds 120 >/dev/null 2>&1
  t=$(sed -n 's/.*first lobby frame was shown \([0-9.]*\) s.*/\1/p' "$work/data/arena.log")
  echo "${t:?the run reached no lobby frame}"
  times+=("$t")
done
printf '%s\n' "${times[@]}" | sort -n | awk '{ a[NR] = $1 } END { printf "median %s s of %d starts\n", a[int((NR + 1) / 2)], NR }'
