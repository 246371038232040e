# What only the real program in a real window can show. The game's log tells what reached it.

check_the_window() {
    if check "the game opens and draws a picture" open_game; then
        check "a first launch leads to class, and Escape pauses there" reaches_class_and_pauses
        check "clicks and key presses shorter than a frame all register, once each" quick_presses_register
        check "a resized window is drawn at its new size" resizing_works
        check "Alt+Enter goes to full screen and back" full_screen_toggles
        check "minimising pauses the game until it is restored" minimising_pauses
        check "closing the window quits in good order" quits_on wmctrl -i -c "$window"
        check "the terminal was told nothing" diff /dev/null "$terminal"
    fi
    check "keys and mouse lead through the intro and the tutorial to a hit on the teacher" plays_to_a_hit
    check "SIGTERM quits in good order, even while minimised" sigterm_quits_while_minimised
    check "without a sound device the game runs, until SIGINT" runs_without_sound
    check "the sound device is fed" feeds_the_sound_device
    check "without a display: one sentence and a failure" refuses_to_start "needs a display" DISPLAY=
    check "without OpenGL 3.3: one sentence and a failure" refuses_to_start "needs OpenGL 3.3" MESA_GL_VERSION_OVERRIDE=2.1
}

# The game stays paused, which leaves the cursor free for the checks that follow.
reaches_class_and_pauses() {
    skips_the_intro && repeat_until "open screen view UIPopupPause" press Escape || show_game_output
}

skips_the_intro() {
    eventually logged "open screen view UIPopupTutorial" && xdotool windowactivate --sync "$window" &&
        repeat_until OnCutSceneEndHandler press space
}

plays_to_a_hit() {
    open_game && skips_the_intro &&
        repeat_until "Tutorial step 3" press Return &&
        repeat_until OnClickHighlightButton press Tab &&
        repeat_until "Tutorial step 5" press e &&
        repeat_until "OnChangeTrajectoryColorSignal True" lower_the_aim &&
        repeat_until "The player hit the teacher" throw_another &&
        quits_on kill -TERM "$game_pid" || show_game_output
}

# The player starts out facing her, with the arc at the height of her head.
lower_the_aim() { deliver "PointerMove" xdotool mousemove_relative 0 12; }

throw_another() { press q && deliver "PointerUp Left" xdotool click 1; }

quick_presses_register() {
    # The first click after a window gains focus may be taken as the one that gave it, and a cursor that is freed jumps back.
    eventually right_click_registers || return
    xdotool click --repeat 10 --delay 1 1 key --delay 1 w a s d e
    eventually logged "KeyUp [WASDE]$" 5 && logged "PointerDown Left at <30" 10 && logged "PointerUp Left" 10 &&
        ! logged "PointerDown Left" 11 || show_game_output
}

right_click_registers() { xdotool mousemove --window "$window" 30 200 click 3 && logged "PointerUp Right at <30"; }

resizing_works() {
    wmctrl -i -r "$window" -e 0,0,0,700,500
    eventually logged "Drawing 700 x 500" || return
    wmctrl -i -r "$window" -e 0,0,0,1200,640
    eventually logged "Drawing 1200 x 640" && eventually shows_a_picture northeast
}

full_screen_toggles() {
    xdotool key alt+Return && eventually logged "Drawing 1280 x 800" &&
        xdotool key alt+Return && eventually logged "Drawing 1200 x 640" 2 &&
        ! logged "KeyDown Enter"
}

minimising_pauses() {
    xdotool windowminimize "$window" && eventually logged Paused &&
        xdotool windowactivate "$window" && eventually logged Resumed && eventually shows_a_picture
}

# quits_on COMMAND...
quits_on() {
    "$@" && exits_with 0 || return
    logged "Quit after" && ! logged "Error:" || show_game_output
}

sigterm_quits_while_minimised() {
    open_game && xdotool windowminimize "$window" && eventually logged Paused && quits_on kill -TERM "$game_pid"
}

runs_without_sound() {
    open_game SDL_AUDIO_DRIVER=absent && logged "plays in silence" && quits_on kill -INT "$game_pid"
}

feeds_the_sound_device() {
    open_game SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$scratch/sound.raw" &&
        eventually test -s "$scratch/sound.raw" && quits_on kill -TERM "$game_pid"
}

# refuses_to_start WORDS NAME=VALUE...
refuses_to_start() {
    start_game "${@:2}"
    exits_with 1 || return
    cat "$terminal"
    (($(wc -l <"$terminal") == 1)) && grep -q "$1" "$terminal"
}
