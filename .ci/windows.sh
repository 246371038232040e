# The Windows build, published and started under Wine on the same private desktop.

windows_folder=artifacts/publish/Zindle/release_win-x64

install_wine() {
    [[ $(dpkg-query -W -f '${db:Status-Status}' wine64 2>/dev/null) == installed ]] && return
    apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends wine64
}

publish_for_windows() { dotnet publish src/app -c Release -r win-x64 -v quiet -nologo; }

# Wine keeps a Windows user of its own in its prefix, whose local application data folder holds the game's files. The runtime's
# W^X mapping is one that Wine cannot give, so it is turned off. The prefix is made without offering to install Wine's own runtime
# and browser, which the game does not use.
start_windows_game() {
    kill_game
    export WINEPREFIX=$scratch/wine WINEDEBUG=-all
    WINEDLLOVERRIDES="mscoree,mshtml=" /usr/lib/wine/wine64 wineboot --init >/dev/null 2>&1
    log=$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/Zindle/log.txt
    terminal=$scratch/wine-terminal.txt
    (cd "$windows_folder" && exec env DOTNET_EnableWriteXorExecute=0 /usr/lib/wine/wine64 ./Zindle.exe) >"$terminal" 2>&1 &
    game_pid=$!
}

stop_wine() {
    [[ -n ${WINEPREFIX:-} ]] && /usr/lib/wine/wineserver -k 2>/dev/null
    unset WINEPREFIX
}

# The picture of a lit classroom, not a flat fill or a few colours of a screen kit alone.
windows_game_draws_the_class() {
    start_windows_game
    eventually is_open_or_gone && ! is_gone && eventually test -s "$log" &&
        eventually logged "open screen view UIPopupTutorial" && eventually shows_a_rich_picture || show_game_output
}

shows_a_rich_picture() {
    local colours
    colours=$(import -silent -window "$window" png:- | convert - -format %k info:)
    ((colours > 2000))
}

check_windows_build() {
    if check "the Windows build starts under Wine and draws the classroom" windows_game_draws_the_class; then
        check "the Windows build quits in good order when its window is closed" quits_on wmctrl -i -c "$window"
    fi
    kill_game
    stop_wine
}
