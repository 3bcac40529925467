# Sourced by the commands: finds the repository, installs what is missing, builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1

game_packages=(libgl1 libgl1-mesa-dri libfontconfig1 libxcursor1 libxi6 libxrandr2 libxss1 libxtst6 fonts-quicksand fonts-tlwg-loma-otf)
virtual_screen_packages=(xvfb xauth)

fail() {
    echo "$*" >&2
    exit 1
}

# Installs the Debian packages that are missing. Other systems bring their own drivers and fonts.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "Could not install ${missing[*]}. Install them yourself, then try again."
}

# Builds a project or the solution, silently unless it fails.
build() {
    command -v dotnet >/dev/null || fail "Nilowise needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
    local log
    [ -d "$root/artifacts" ] || echo "Fetching the NuGet packages and building for the first time" >&2
    log=$(dotnet build "$root/$1" -v quiet "${@:2}" 2>&1) || fail "$log"
}

# The built program of a project.
program() {
    echo "$root/artifacts/bin/$1/release/Nilowise.$1.dll"
}

# Runs a command that opens a window: on a virtual screen where there is no display.
with_screen() {
    if [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
        "$@"
    else
        on_virtual_screen "$@"
    fi
}

on_virtual_screen() {
    need_packages "${virtual_screen_packages[@]}"
    xvfb-run -a -s "-screen 0 2560x1440x24" "$@"
}
