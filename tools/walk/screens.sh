#!/usr/bin/env bash
# Screenshots of the pages in steady runs (every frame 1/60 s, seeded chance, taps given by the host),
# so that two builds can be compared pixel for pixel with tools/walk/same-pixels.py:
#
#   tools/walk/screens.sh PROGRAM OUTDIR
#
# PROGRAM is a built desktop host (…/tavrel). Shots: the menu, the settings, the first and the third
# information page, the panels scene, the map, deck-building and shop scenes and the duel scene's
# staged moments (and its start after half a minute of the backdrop's animation, in two environments),
# at 1280x960 and 800x600, and the menu, the settings and the duel in a window resized to 1000x960
# (bars above and below). Needs xvfb-run; the resized window needs xdotool.
set -euo pipefail
exe=$1 out=$2
mkdir -p "$out"
command -v xvfb-run >/dev/null || { echo "needs xvfb-run (Debian: apt-get install xvfb xauth)" >&2; exit 1; }

# shot NAME SIZE AFTER TAPS [ARGS...]: taps are in 1280x960 pixels and scaled to SIZE; the array
# scene_env holds more VAR=value settings for the run
scene_env=()
shot() {
    local name=$1 size=$2 after=$3 taps=$4; shift 4
    local w=${size%x*} scaled="" item
    for item in ${taps//;/ }; do
        local t=${item%%:*} xy=${item#*:}
        scaled+="$t:$(( ${xy%,*} * w / 1280 )),$(( ${xy#*,} * w / 1280 ));"
    done
    local data; data=$(mktemp -d)
    env ${scene_env[@]+"${scene_env[@]}"} TAVREL_DATA_DIR=$data TAVREL_NO_AUDIO=1 TAVREL_STEADY=1 TAVREL_TAPS="$scaled" \
        TAVREL_SCREENSHOT="$out/$name.png" TAVREL_SCREENSHOT_AFTER=$after TAVREL_EXIT_AFTER_SCREENSHOT=1 \
        TAVREL_RUN_SECONDS=120 xvfb-run -a -s "-screen 0 1600x1200x24" "$exe" --size "$size" "$@" >"$out/$name.log" 2>&1 &
    pids+=($!)
    datas+=("$data")
}

# resized NAME AFTER TAPS [ARGS...]: the game at 1280x960 in a window made 1000x960 right after it opens
resized() {
    local name=$1 after=$2 taps=$3 data; shift 3; data=$(mktemp -d)
    (
        export TAVREL_DATA_DIR=$data TAVREL_NO_AUDIO=1 TAVREL_STEADY=1 TAVREL_TAPS="$taps" \
            TAVREL_SCREENSHOT="$out/$name.png" TAVREL_SCREENSHOT_AFTER=$after TAVREL_EXIT_AFTER_SCREENSHOT=1 TAVREL_RUN_SECONDS=120
        xvfb-run -a -s "-screen 0 1600x1200x24" bash -c '
            "$0" --size 1280x960 "$@" & pid=$!
            for _ in $(seq 100); do wid=$(xdotool search --name "^Tavrel$" 2>/dev/null | head -n1) && [[ -n $wid ]] && break; sleep 0.1; done
            sleep 0.5; xdotool windowsize "$wid" 1000 960
            wait $pid' "$exe" "$@"
    ) >"$out/$name.log" 2>&1 &
    pids+=($!)
    datas+=("$data")
}

pids=() datas=()
settings="12:640,650" info="12:640,760" info3="12:640,760;15:1250,478;16:1250,478"
for size in 1280x960 800x600; do
    shot "menu-$size" "$size" 12 ""
    shot "settings-$size" "$size" 14 "$settings"
    shot "info1-$size" "$size" 14.5 "$info"
    wait "${pids[@]}"; pids=()
    shot "info3-$size" "$size" 17.5 "$info3"
    shot "panels-$size" "$size" 10 "" --scene panels
    wait "${pids[@]}"; pids=()
    for state in start info walk; do
        scene_env=(TAVREL_MAP_STATE=$state); shot "map-$state-$size" "$size" 8 "" --scene map
    done
    scene_env=(); shot "xaydung-$size" "$size" 8 "" --scene xaydung
    shot "muabai-$size" "$size" 8 "" --scene muabai
    wait "${pids[@]}"; pids=()
    for state in start hand tribute attack spell viewer result; do
        scene_env=(TAVREL_DUEL_STATE=$state); shot "duel-$state-$size" "$size" 9 "" --scene duel
        [[ $state == attack ]] && { wait "${pids[@]}"; pids=(); }
    done
    wait "${pids[@]}"; pids=()
    for env in 0 3; do
        scene_env=(TAVREL_DUEL_ENV=$env); shot "duel-env$env-later-$size" "$size" 30 "" --scene duel
    done
    scene_env=()
done
wait "${pids[@]}"; pids=()
if command -v xdotool >/dev/null; then
    resized menu-resized 12 ""
    resized settings-resized 14 "$settings"
    resized duel-resized 20 "" --scene duel
    wait "${pids[@]}"
else
    echo "no xdotool: the resized-window shots are left out" >&2
fi
rm -rf "${datas[@]}"
ls "$out"/*.png
