# shellcheck shell=bash
# Installs what the machine lacks. Sourced by play.sh and test.sh.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each entry is a library, a command or a folder to look for, and the Debian package that brings it.
needed_to_play=(
    libfontconfig.so.1=libfontconfig1
    libGL.so.1=libgl1
    libEGL.so.1=libegl1
    libX11.so.6=libx11-6
    libXext.so.6=libxext6
    libXcursor.so.1=libxcursor1
    libXfixes.so.3=libxfixes3
    libXi.so.6=libxi6
    libXrandr.so.2=libxrandr2
)
nicer_with=(
    /usr/share/fonts/opentype/inter=fonts-inter
    libpulse.so.0=libpulse0
    libasound.so.2=libasound2
    libudev.so.1=libudev1
    libXss.so.1=libxss1
    libXtst.so.6=libxtst6
)
needed_to_test=(
    /usr/share/fonts/opentype/inter=fonts-inter
    Xvfb=xvfb
    xdotool=xdotool
    import=imagemagick
)

set_up_to_play() {
    need_dotnet
    install_missing "${needed_to_play[@]}" || exit 1
    install_missing "${nicer_with[@]}" || echo "The game will run without them." >&2
}

set_up_to_test() {
    need_dotnet
    install_missing "${needed_to_play[@]}" "${needed_to_test[@]}" || exit 1
}

need_dotnet() {
    if ! dotnet --list-sdks 2>/dev/null | grep -E '^[1-9][0-9]\.' >/dev/null; then
        echo "Bayside Patrol is built with the .NET 10 SDK, which is not installed." >&2
        exit 1
    fi
}

is_present() {
    case $1 in
    /*) [[ -e $1 ]] ;;
    *.so.*) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1 "* ]] ;;
    *) command -v "$1" >/dev/null ;;
    esac
}

install_missing() {
    # Other systems name their packages differently, and a desktop has these already.
    command -v apt-get >/dev/null || return 0

    local entry missing=()
    for entry in "$@"; do
        is_present "${entry%=*}" || missing+=("${entry#*=}")
    done
    ((${#missing[@]} > 0)) || return 0

    echo "Installing ${missing[*]}..." >&2
    apt_get update || true
    apt_get install --no-install-recommends "${missing[@]}" && return 0
    echo "Some packages could not be installed. As root, run: apt-get install ${missing[*]}" >&2
    return 1
}

apt_get() {
    local command=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120 "$@")
    if ((EUID == 0)); then
        "${command[@]}" >/dev/null
    else
        command -v sudo >/dev/null && sudo "${command[@]}" >/dev/null
    fi
}
