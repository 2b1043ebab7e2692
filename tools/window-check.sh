#!/usr/bin/env bash
# Starts the game as a player does, asks it to quit with Escape and agrees with a real pointer click. Needs an X screen.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/setup.sh"

data=$(mktemp -d)
game=
trap '[ -z "$game" ] || kill "$game" 2>/dev/null; rm -rf "$data"' EXIT

# The pilot knows where the button is, in the game's 1080 x 1920 pixels from the bottom left.
read -r button_x button_y _ < <(printf 'wait 1\nkey Escape\nwait 1\nlist\n' | "$ROOT/pilot" run - | grep 'ConfirmDialog/.*/Confirm$')

build_release src/app pastime
"$ROOT/play" --data "$data" &
game=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Pastime$' | head -n 1) || fail "The window did not open."

# The sign-in asks the host for an advert as it opens, which tells that the hall is up however slow the machine is.
timeout 60 bash -c 'until grep -qs showInterstitialAd "$0"; do sleep 0.2; done' "$data/host.log" || fail "The hall did not open."
eval "$(xdotool getwindowgeometry --shell "$window")"
xdotool mousemove --window "$window" $((button_x * WIDTH / 1080)) $((HEIGHT - button_y * HEIGHT / 1920))
xdotool windowfocus "$window"

# The first Escape closes the sign-in and the second asks.
xdotool sleep 1.5 key Escape sleep 1.5 key Escape
for _ in $(seq 10); do
  xdotool sleep 1.5 click 1 sleep 0.5
  kill -0 "$game" 2>/dev/null || break
done
! kill -0 "$game" 2>/dev/null || fail "The window did not answer the click."
wait "$game" || fail "The game did not close cleanly."
game=
[ -s "$data/prefs.json" ] || fail "The game saved nothing."
[ ! -s "$data/faults.log" ] || fail "$(cat "$data/faults.log")"
echo "The window answered a real click and closed cleanly."
