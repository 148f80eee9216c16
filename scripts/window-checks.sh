# shellcheck shell=bash
# Checks of the real executable, started by play.sh and played with real keys. Sourced by test.sh.
source scripts/virtual-display.sh

run_window_checks() {
    check "play.sh builds the game and explains its options" explains_options || return
    check "a virtual display starts" start_display || return

    check "an unknown option is refused" refuses "--sideways" ./play.sh --sideways
    check "an unknown scene is refused" refuses "Atlantis" ./play.sh --scene Atlantis
    check "a senseless size is refused" refuses "0x600" ./play.sh --size 0x600
    check "having no display is explained" refuses "display" env -u DISPLAY ./play.sh --data-dir "$results/refused"
    check "an old OpenGL is explained" refuses "OpenGL 3.3" \
        env MESA_GL_VERSION_OVERRIDE=3.1 ./play.sh --data-dir "$results/refused"

    if check "the game opens on sky and ground" opens_and_records_sound; then
        check "Escape opens the menu and closes it" menu_opens_and_closes
        check "shrinking to 1x1 and back does no harm" survives_resizing
        check "W walks the officer" walks
        check "the mouse turns the view" looks_around
    fi
    check "it closes cleanly when told to, having complained of nothing" closes_without_complaint

    check "damaged progress is set aside" sets_damaged_progress_aside
    check "it plays on with no sound card, no place to save and only OpenGL 3.3" plays_on_a_poor_machine
}

explains_options() {
    [[ $(cd / && "$OLDPWD/play.sh" --help) == *--data-dir* ]]
}

# refuses WORDS COMMAND...: the command fails with one line that has the words in it.
refuses() {
    local words=$1 said status
    shift
    said=$(timeout "$patience" "$@" 2>&1)
    status=$?
    [[ $status == [12] && $said == *"$words"* && $said != *$'\n'* ]] && return
    echo "Exit code $status, having said: $said" >&2
    return 1
}

shows_sky_and_ground() {
    photograph "$1" &&
        picture_has "$1" North:100%x8% 'mean.b > 0.6 && mean.b > mean.r + 0.05' &&
        picture_has "$1" South:100%x30% 'mean.g > 0.1 && mean.b < 0.7 && standard_deviation.g > 0.02'
}

shows_menu() {
    photograph menu && picture_has menu Center:40%x60% 'mean.r < 0.3 && mean.b > mean.r && maxima.g > 0.8'
}

view_has_changed() {
    photograph "$2" && pictures_differ "$1" "$2"
}

has_made_a_sound() {
    [[ -n $(tail -c "+$1" "$results/sound.raw" | tr -d '\0\200' | head -c 1 | od -An) ]]
}

opens_and_records_sound() {
    SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$results/sound.raw SDL_LOGGING='*=quiet' \
        start_game --data-dir "$results/data" && eventually shows_sky_and_ground opening
}

menu_opens_and_closes() {
    ! shows_menu && xdotool key Escape && eventually shows_menu &&
        xdotool key Escape && eventually shows_sky_and_ground resumed
}

walks() {
    local recorded
    recorded=$(wc -c <"$results/sound.raw")
    photograph standing
    xdotool keydown w
    eventually view_has_changed standing walking && eventually has_made_a_sound "$recorded"
    local status=$?
    xdotool keyup w
    return $status
}

looks_around() {
    eventually has_come_to_rest && xdotool mousemove_relative 150 0 mousemove_relative 150 0 &&
        eventually view_has_changed resting turned
}

has_come_to_rest() {
    photograph slowing && sleep 1 && ! view_has_changed slowing resting
}

survives_resizing() {
    photograph large && xdotool windowsize --sync "$window" 1 1 && eventually has_drawn_one_pixel &&
        xdotool windowsize --sync "$window" 960 400 && eventually shows_sky_and_ground resized &&
        picture_has resized NorthEast:10%x8% 'w == 96 && mean.b > 0.3'
}

# Until the game has drawn at the new size, the one pixel is the corner of the old picture.
has_drawn_one_pixel() {
    photograph tiny && pictures_differ tiny large
}

closes_without_complaint() {
    stop_game TERM && grep "First frame" "$results/data/log.txt" && ! grep . "$results/console.txt"
}

sets_damaged_progress_aside() {
    local folder=$results/damaged
    mkdir "$folder" && echo '{"Coins": 12' >"$folder/progress.json"
    start_game --data-dir "$folder" && eventually grep -qs "First frame" "$folder/log.txt"
    stop_game HUP && grep -q "First frame" "$folder/log.txt" && grep -q Coins "$folder"/progress.json.damaged-*
}

plays_on_a_poor_machine() {
    SDL_AUDIO_DRIVER=none MESA_GL_VERSION_OVERRIDE=3.3 MESA_GLSL_VERSION_OVERRIDE=330 \
        start_game --data-dir /dev/null/data && eventually shows_sky_and_ground poor
    local status=$?
    stop_game TERM && ((status == 0)) &&
        grep -q "cannot be written" "$results/console.txt" && ! grep -v "cannot be written" "$results/console.txt"
}
