#!/usr/bin/env bash
# Restores, checks the formatting, builds, publishes and tests. Needs only the .NET 10 SDK; ends with "N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDDISABLENODEREUSE=1

has_library() { [ -n "$(find /usr/lib /usr/lib64 -maxdepth 3 -name "$1" -print -quit 2>/dev/null)" ]; }

# The tests that open the real window need a virtual screen and software OpenGL.
ensure_virtual_screen() {
    [ "$(uname)" = Linux ] || return 0
    if command -v Xvfb >/dev/null && command -v xdotool >/dev/null && has_library libGL.so.1 && has_library swrast_dri.so; then
        return 0
    fi

    local packages=(xvfb xdotool libgl1 libgl1-mesa-dri)
    if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null; then
        apt-get update -qq
        DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null
    else
        echo "The window tests need a virtual screen. On Debian or Ubuntu: sudo apt-get install ${packages[*]}" >&2
        exit 1
    fi
}
ensure_virtual_screen

dotnet restore
dotnet format --verify-no-changes --no-restore
dotnet build --configuration Release --no-restore

# The test of the whole game in its window plays the folder that a player would get.
export ZUMBLEROO_PUBLISHED="$PWD/artifacts/publish/game"
rm -rf "$ZUMBLEROO_PUBLISHED"
dotnet publish src/app --output "$ZUMBLEROO_PUBLISHED"

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test --configuration Release --no-build --results-directory "$results" --logger 'trx;LogFileName=all.trx' \
    --blame-hang-timeout 10m --blame-hang-dump-type none || status=$?

count() { grep -o '<Counters [^>]*' "$results/all.trx" | grep -o " $1=\"[0-9]*" | tr -dc 0-9; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
