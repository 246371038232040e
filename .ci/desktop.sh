# A private desktop with a window manager, and the means to run the game on it.

desktop_packages=(xvfb libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxi6 libxrandr2 libxcursor1 libxfixes3
    openbox wmctrl xdotool imagemagick)
program=artifacts/bin/Zindle/release/Zindle.dll

# Nothing is waited for by the clock. This is only how long it takes to give up, and is generous for a busy machine's sake.
patience_seconds=60

desktop_pids=()
game_pid=

install_desktop() {
    local package missing=()
    for package in "${desktop_packages[@]}"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# eventually COMMAND...: waits for the command to succeed.
eventually() {
    local deadline=$((SECONDS + patience_seconds))
    until "$@"; do
        if ((SECONDS > deadline)); then
            echo "Gave up waiting for: $*"
            return 1
        fi
        sleep 0.2
    done
}

start_desktop() {
    Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp -noreset 3>"$scratch/display" >/dev/null 2>&1 &
    desktop_pids+=($!)
    eventually test -s "$scratch/display" || fail "a display starts" || return

    unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER
    export DISPLAY=":$(<"$scratch/display")"
    XDG_CACHE_HOME=$scratch openbox --sm-disable --startup "touch $scratch/managed" >/dev/null 2>&1 &
    desktop_pids+=($!)
    eventually test -e "$scratch/managed" || fail "a window manager starts"
}

stop_desktop() {
    kill_game
    ((${#desktop_pids[@]} == 0)) || kill "${desktop_pids[@]}" 2>/dev/null
    wait
}

# start_game [NAME=VALUE...]: with a new player's folder and a silent sound device. Sets $game_pid, $log and $terminal.
start_game() {
    kill_game
    local home
    home=$(mktemp -d -p "$scratch")
    log=$home/Zindle/log.txt
    terminal=$home/terminal.txt

    # A script's background jobs ignore SIGINT unless they are told otherwise.
    env --default-signal=INT XDG_DATA_HOME="$home" SDL_AUDIO_DRIVER=dummy "$@" dotnet "$program" --trace-input >"$terminal" 2>&1 &
    game_pid=$!
}

# open_game [NAME=VALUE...]: starts the game and waits until it draws. Sets $window.
open_game() {
    start_game "$@"
    eventually is_open_or_gone && ! is_gone && eventually shows_a_picture || show_game_output
}

kill_game() {
    [[ -n $game_pid ]] && kill -KILL "$game_pid" 2>/dev/null && wait "$game_pid" 2>/dev/null
    game_pid=
}

# exits_with CODE
exits_with() {
    eventually is_gone || show_game_output || return
    wait "$game_pid"
    local status=$?
    game_pid=
    ((status == $1)) || { echo "The exit code was $status." && show_game_output; }
}

# Always fails, as the last word of a check that has.
show_game_output() {
    tail -n 25 "$terminal" "$log"
    return 1
}

is_gone() { ! kill -0 "$game_pid" 2>/dev/null; }

is_open_or_gone() { window=$(xdotool search --onlyvisible --name '^Zindle$') || is_gone; }

# logged PATTERN [TIMES]
logged() { (($(grep -c -- "$1" "$log") >= ${2:-1})); }

# deliver PATTERN COMMAND...: makes an input event, and waits until the frame that handled it has logged it.
deliver() {
    local times=$(($(grep -c -- "$1" "$log") + 1))
    "${@:2}" && eventually logged "$1" "$times"
}

press() { deliver KeyUp xdotool key "$1"; }

# repeat_until PATTERN COMMAND...: does something that is delivered, again and again, until the game logs that it has worked.
repeat_until() { eventually logged_or_try "$@"; }

logged_or_try() { logged "$1" || { "${@:2}" && logged "$1"; }; }

# shows_a_picture [GRAVITY]: whether that quarter of the window has the many colours of a lit scene, and is no flat fill.
shows_a_picture() {
    local colours
    colours=$(import -silent -window "$window" png:- | convert - -gravity "${1:-center}" -crop 50%x50%+0+0 -format %k info:)
    ((colours > 200))
}
