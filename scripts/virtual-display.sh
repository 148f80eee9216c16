# shellcheck shell=bash
# Runs the game on a display of its own, and looks at it. Pictures and logs are left in $results.

patience=60

# Repeats a command until it succeeds, or gives up after $patience seconds.
eventually() {
    local deadline=$((SECONDS + patience))
    until "$@"; do
        if ((SECONDS > deadline)); then
            echo "Waited in vain for: $*" >&2
            return 1
        fi
        sleep 0.1
    done
}

start_display() {
    Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp -noreset 3>"$results/display" 2>"$results/display.txt" &
    display_process=$!
    trap 'kill -KILL ${game_process:-} 2>/dev/null; kill "$display_process"' EXIT
    eventually test -s "$results/display" || return 1
    DISPLAY=:$(<"$results/display")
    export DISPLAY LIBGL_ALWAYS_SOFTWARE=1 __GLX_VENDOR_LIBRARY_NAME=mesa
    unset WAYLAND_DISPLAY XDG_RUNTIME_DIR SDL_VIDEO_DRIVER SDL_VIDEODRIVER
}

# What the game prints goes to $results/console.txt.
start_game() {
    # As on a real desktop, the pointer starts somewhere else.
    xdotool mousemove 1279 719
    ./play.sh --scene ProvingGround --size 800x450 "$@" >"$results/console.txt" 2>&1 &
    game_process=$!
    eventually find_window
}

find_window() {
    window=$(xdotool search --onlyvisible --name '^Bayside Patrol$')
}

game_has_gone() {
    ! kill -0 "$game_process" 2>/dev/null
}

# Succeeds if the game answers the signal by exiting with 0.
stop_game() {
    kill "-$1" "$game_process"
    eventually game_has_gone || kill -KILL "$game_process"
    wait "$game_process"
    local status=$?
    game_process=
    return $status
}

# Saves the window as $results/NAME.png.
photograph() {
    import -silent -window "$window" "PNG24:$results/$1.png"
}

# picture_has NAME PART TEST: whether an ImageMagick expression holds for a part such as North:100%x10%.
picture_has() {
    [[ $(convert "$results/$1.png" -gravity "${2%:*}" -crop "${2#*:}+0+0" +repage -format "%[fx:$3]" info:) == 1 ]]
}

# pictures_differ NAME NAME: whether more than a tenth of the pixels are clearly different.
pictures_differ() {
    [[ $(convert "$results/$1.png" "$results/$2.png" -compose difference -composite \
        -colorspace Gray -threshold 6% -format '%[fx:mean>0.1]' info:) == 1 ]]
}
