#!/usr/bin/env bash
# Starts Bayside Patrol, first setting up and building if anything has changed. Try ./play.sh --help.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
out=$root/artifacts/play

is_up_to_date() {
    [[ -e $out/built && -z $(find "$root/src" "$root"/*.props -newer "$out/built" -print -quit) ]]
}

publish() {
    dotnet publish "$root/src/desktop" -c Release --artifacts-path "$out" -o "$out/game" -v quiet "$@"
}

if ! is_up_to_date; then
    source "$root/scripts/setup.sh"
    set_up_to_play
    echo "Building Bayside Patrol..." >&2
    mkdir -p "$out"
    touch "$out/building"
    # Compiled ahead of time the game opens much sooner, but that takes a package which not every feed has.
    publish -p:PublishReadyToRun=true >/dev/null || publish >&2
    mv "$out/building" "$out/built"
fi

exec dotnet "$out/game/BaysidePatrol.dll" "$@"
