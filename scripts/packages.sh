# Sourced by play, test and .ci/run: the Debian packages that they need beside the .NET SDK.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# An SDK unpacked from its archive brings neither. ICU's package is named after its version, hence the pattern.
SDK_PACKAGES=(ca-certificates '^libicu[0-9]+$')
# The game ships its faces; the system's draw only a character that they lack.
TEXT_PACKAGES=(libfontconfig1)
# What scripts/fonts makes those faces from.
FONT_SOURCE_PACKAGES=(fonts-quicksand fonts-noto-core fonts-noto-cjk fonttools python3)
WINDOW_PACKAGES=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri libpulse0)
# gio starts the Linux package from its menu entry as GLib's menus do.
VIRTUAL_DISPLAY_PACKAGES=(xvfb xdotool x11-utils openbox imagemagick sqlite3 libglib2.0-bin)
PACKAGING_PACKAGES=(zip jq)
# Plays the Windows package in CI: its program is /usr/lib/wine/wine64.
WINE_PACKAGES=(wine64 unzip)
# Only scripts/render-audio needs these: the build takes the recordings kept in content/audio.
AUDIO_PACKAGES=(fluid-soundfont-gm vorbis-tools)

# Installs those of the named packages that are missing. On a system without apt it does nothing.
need_packages() {
    command -v apt-get >/dev/null || return 0
    local package installed missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' | sed -n 's/^installed //p')
    for package in "$@"; do
        grep -qxE "$package" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing the Debian packages that are missing: ${missing[*]}"
    ((EUID == 0)) || as_root=(sudo)
    # One unreachable source fails the update, while the others may well have the packages.
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" && return 0
    echo "They could not be installed, so trying without them. As root, run: apt-get install ${missing[*]}" >&2
}
