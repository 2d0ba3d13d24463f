#!/usr/bin/env bash
# Walks the desktop game the way a player would and keeps a screenshot of every stop:
# intro, loading, menu, settings (English, then Vietnamese), the menu in Vietnamese, the information
# pages (English), the exit prompt, and finally confirms the exit (the game must save and quit).
#
#   tools/walk/desktop-walk.sh [--no-build] [OUTDIR]
#
# OUTDIR defaults to /tmp/tavrel-walk. The build goes to $TAVREL_ARTIFACTS (default /tmp/art-walk).
# The game runs in its own virtual display (1600x1200) at --size 1280x960 with a fresh data directory,
# so nothing of the player's own saves is read or written. Taps are given in reference units of the
# 640x480 screen and scaled to the window. Every wait is a fixed time: the game draws at 60 frames a
# second and ticks every 0.04 s, so the sleeps below hold several ticks of margin.
set -euo pipefail
cd "$(dirname "$0")/../.."

build=1
if [[ ${1:-} == --no-build ]]; then build=0; shift; fi
out=${1:-/tmp/tavrel-walk}
mkdir -p "$out"
rm -f "$out"/*.png
export TAVREL_ARTIFACTS=${TAVREL_ARTIFACTS:-/tmp/art-walk}

say() { printf '[walk %s] %s\n' "$(date +%T)" "$*"; }

# --- tools (checked, not installed: that is the machine owner's choice) ------------------------------
need=()
command -v Xvfb >/dev/null || need+=(xvfb)
command -v xdotool >/dev/null || need+=(xdotool)
command -v import >/dev/null || need+=(imagemagick)
if ((${#need[@]})); then
    echo "the walk needs: ${need[*]}" >&2
    echo "on Debian or Ubuntu: sudo apt-get update && sudo apt-get install ${need[*]}" >&2
    exit 1
fi

# --- build -----------------------------------------------------------------------------------------
if ((build)); then
    say "building into $TAVREL_ARTIFACTS"
    if ! log=$(dotnet build src/Tavrel.Desktop -c Release -nologo -clp:ErrorsOnly -v:q 2>&1); then
        printf '%s\n' "$log" >&2; echo "the build failed" >&2; exit 1
    fi
fi
exe=$TAVREL_ARTIFACTS/bin/Tavrel.Desktop/release/tavrel
[[ -x $exe ]] || { echo "no program at $exe (build first)" >&2; exit 1; }

# --- virtual display and the game ------------------------------------------------------------------
disp=""
for n in $(seq 90 140); do
    [[ -e /tmp/.X$n-lock || -e /tmp/.X11-unix/X$n ]] && continue
    disp=:$n; break
done
[[ -n $disp ]] || { echo "no free display number" >&2; exit 1; }
data=$(mktemp -d)
xvfb_pid="" game_pid=""
cleanup() {
    [[ -n $game_pid ]] && kill "$game_pid" 2>/dev/null || true
    [[ -n $xvfb_pid ]] && kill "$xvfb_pid" 2>/dev/null || true
    wait 2>/dev/null || true
    rm -rf "$data"
}
trap cleanup EXIT

Xvfb "$disp" -screen 0 1600x1200x24 -nolisten tcp >"$out/xvfb.log" 2>&1 &
xvfb_pid=$!
export DISPLAY=$disp
for _ in $(seq 50); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.1; done

say "starting the game on $disp (data in $data)"
TAVREL_DATA_DIR=$data TAVREL_NO_AUDIO=1 TAVREL_RUN_SECONDS=180 "$exe" --size 1280x960 >"$out/game.log" 2>&1 &
game_pid=$!

wid=""
for _ in $(seq 100); do
    wid=$(xdotool search --name '^Tavrel$' 2>/dev/null | head -n1 || true)
    [[ -n $wid ]] && break
    kill -0 "$game_pid" 2>/dev/null || { cat "$out/game.log" >&2; echo "the game ended before its window opened" >&2; exit 1; }
    sleep 0.1
done
[[ -n $wid ]] || { echo "no game window" >&2; exit 1; }
sleep 0.5 # the host sizes and centres the window right after opening it
eval "$(xdotool getwindowgeometry --shell "$wid")" # X Y WIDTH HEIGHT
say "window $wid at ${X},${Y} size ${WIDTH}x${HEIGHT}"
xdotool windowfocus --sync "$wid" 2>/dev/null || true

alive() { kill -0 "$game_pid" 2>/dev/null || { cat "$out/game.log" >&2; echo "the game ended unexpectedly" >&2; exit 1; }; }

# tap RX RY [hold]: press and release at a point of the 640x480 reference screen (held a little, as a
# player's finger would be; the host also takes a click shorter than a frame).
tap() {
    alive
    local px=$((X + $1 * WIDTH / 640)) py=$((Y + $2 * HEIGHT / 480))
    xdotool mousemove "$px" "$py"
    sleep 0.05
    xdotool mousedown 1
    sleep "${3:-0.1}"
    xdotool mouseup 1
}

# press RX RY / release: a tap in two halves, to picture a button while it is pressed
press() {
    alive
    xdotool mousemove "$((X + $1 * WIDTH / 640))" "$((Y + $2 * HEIGHT / 480))"
    sleep 0.05
    xdotool mousedown 1
    sleep 0.05
}
release() { xdotool mouseup 1; }

# back: the Escape key, the game's back key
back() {
    alive
    xdotool windowfocus "$wid" 2>/dev/null || true
    xdotool keydown Escape
    sleep 0.1
    xdotool keyup Escape
}

# shot NAME: the window's picture
shot() {
    alive
    import -window root -crop "${WIDTH}x${HEIGHT}+${X}+${Y}" +repage "$out/$1.png"
    say "shot $1"
}

# --- the walk --------------------------------------------------------------------------------------
sleep 2.5
shot 01-intro               # the logo is being drawn
tap 320 240                 # the intro can be tapped away
sleep 1.0
shot 02-loading             # after the fade-in, while the bar runs (loading takes about 2 s)
sleep 4.5                   # then the menu's buttons slide in (0.8 s)
xdotool mousemove $((X + WIDTH - 4)) $((Y + HEIGHT - 4)) # keep the pointer off the buttons
shot 03-menu-en

press 320 325               # Settings (left column, y 300..350), pictured while pressed
shot 04-menu-settings-pressed
release
sleep 2.5                   # buttons slide out, then the page fader
shot 05-settings-en

tap 497 239                 # language: Vietnamese (448, 226), 98 x 26
sleep 1.0
shot 06-settings-vi

back                        # back to the menu (saves)
sleep 2.0
shot 07-menu-vi

tap 320 325                 # Settings again
sleep 2.5
tap 359 239                 # language: English (310, 226)
sleep 1.0
shot 08-settings-en-again
back
sleep 2.0

tap 320 380                 # Information (right column, y 355..405)
sleep 2.5
shot 09-info-en-1
press 625 239               # next (610, 213), 30 x 53, pictured while pressed
shot 10-info-next-pressed
release
sleep 0.6
shot 11-info-en-2
tap 625 239
sleep 0.6
shot 12-info-en-3           # the version text shows on the third page
back
sleep 2.0

tap 320 435                 # Exit Game (left column, y 410..460)
sleep 2.0
shot 13-exit-prompt
back                        # the back key closes the board
sleep 1.5
shot 14-exit-closed

tap 320 435                 # and once more, this time confirming
sleep 2.0
shot 15-exit-prompt-again
# OK of the one-line exit board: the board is centred on its body's height, OK at (120, h + 30) inside
# its 20-unit border, 74 x 22 (WALK_CONFIRM_X / WALK_CONFIRM_Y move the tap if the board changes)
tap "${WALK_CONFIRM_X:-342}" "${WALK_CONFIRM_Y:-262}"
for _ in $(seq 40); do kill -0 "$game_pid" 2>/dev/null || break; sleep 0.1; done
if kill -0 "$game_pid" 2>/dev/null; then
    say "WARNING: the game is still running after the exit was confirmed"
    shot 16-after-confirm
else
    wait "$game_pid" && rc=0 || rc=$?
    game_pid=""
    say "the game quit with status $rc"
fi
if [[ -s $data/prefs.json ]]; then
    cp "$data/prefs.json" "$out/prefs.json"
    say "saved: prefs.json ($(stat -c %s "$data/prefs.json") bytes), copied to $out"
else
    say "WARNING: no prefs.json after the walk"
fi
say "screenshots in $out"
