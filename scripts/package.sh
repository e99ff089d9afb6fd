#!/usr/bin/env bash
# package.sh [--output DIR] [KIND...]: makes self-contained, ready-to-run packages of the game, for these kinds of machine or all:
# win-x64 (a zip), osx-arm64 and osx-x64 (Crumbtown.app in a zip), linux-x64 and linux-arm64 (a tar.gz). They land in
# artifacts/packages, or DIR, as Crumbtown-VERSION-KIND.zip or .tar.gz.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/packages.sh"

ALL_KINDS=(win-x64 osx-arm64 osx-x64 linux-x64 linux-arm64)
NAME=Crumbtown
IDENTIFIER=org.crumbtown.game
output=$root/artifacts/packages
kinds=()
while (($#)); do
    case $1 in
        --output) output=$(realpath -m "$2") && shift ;;
        all) kinds+=("${ALL_KINDS[@]}") ;;
        win-x64 | osx-arm64 | osx-x64 | linux-x64 | linux-arm64) kinds+=("$1") ;;
        *) echo "usage: scripts/package.sh [--output DIR] [all | ${ALL_KINDS[*]}]..." >&2 && exit 2 ;;
    esac
    shift
done
((${#kinds[@]})) || kinds=("${ALL_KINDS[@]}")

need_packages "${SDK_PACKAGES[@]}" "${PACKAGING_PACKAGES[@]}"
project=$root/src/Crumbtown.Desktop
version=$(dotnet msbuild "$project" -getProperty:Version)
icons=$root/artifacts/icons
assets=$(dotnet msbuild "$project" -getProperty:ProjectAssetsFile)
runtime_version=$(dotnet msbuild "$project" -getProperty:BundledNETCoreAppPackageVersion)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$output"

publish() {
    echo "== $1"
    dotnet publish "$project" --configuration Release --runtime "$1" --output "$2" --verbosity quiet
    notices "$1" >"$2/THIRD-PARTY-NOTICES.txt"
}

# The licences of everything the game carries besides its own code: the runtime, each library with the licence text its package
# holds (or, for a package that holds none, the text its licence names), then the native libraries whose packages say nothing of them.
# The faces and the sound font keep theirs beside them, under content.
notices() {
    local packages
    packages=$(jq -r '.packageFolders | keys[0]' "$assets")
    local runtime=$packages/microsoft.netcore.app.runtime.$1/$runtime_version seen=" " library folder licence file sum texts
    echo "Crumbtown carries the works below, each under its own licence. The faces' licences lie beside them in content/fonts,"
    echo "the sound font's in content/audio."
    printf '\n\n.NET runtime %s\n==================\n' "$runtime_version"
    cat "$runtime/LICENSE.TXT" "$runtime/THIRD-PARTY-NOTICES.TXT"
    for library in $(jq -r '.libraries | to_entries[] | select(.value.type == "package") | .key' "$assets"); do
        folder=$packages/$(jq -r --arg key "$library" '.libraries[$key].path' "$assets")
        licence=$(grep -o '<license type="expression">[^<]*' "$folder"/*.nuspec | sed 's/.*>//' || true)
        printf '\n\n%s %s%s\n' "${library%/*}" "${library#*/}" "${licence:+, $licence}"
        grep -o '<copyright>[^<]*' "$folder"/*.nuspec | sed 's/.*>//' || true
        texts=0
        for file in "$folder"/LICENSE* "$folder"/THIRD-PARTY-NOTICES*; do
            [[ -f $file ]] || continue
            texts=1
            sum=$(md5sum <"$file" | cut -c1-32)
            if [[ $seen == *" $sum "* ]]; then
                echo "(${file##*/}: the same text as above)"
            else
                seen+="$sum "
                echo && cat "$file"
            fi
        done
        ((texts)) && continue
        case $licence in
            MIT) echo && cat "$root/scripts/notices/mit.txt" ;;
            Apache-2.0) echo "(the Apache License 2.0, whose text follows at the end)" ;;
            *) echo "no licence text found for ${library%/*}" >&2 && return 1 ;;
        esac
    done
    printf '\n\n' && cat "$root/scripts/notices/native.txt"
    printf '\n\nApache License 2.0\n==================\n' && cat /usr/share/common-licenses/Apache-2.0
}

windows() {
    local archive=$output/$NAME-$version-$1.zip
    publish "$1" "$work/$1/$NAME"
    rm -f "$archive"
    (cd "$work/$1" && zip -qr9 "$archive" "$NAME")
}

linux() {
    local folder=$work/$1/$NAME
    publish "$1" "$folder"
    cp "$icons/$NAME.png" "$folder/"
    # The menu entry must name the program by its full path, known only once the player has unpacked it.
    install -m 755 "$root/scripts/linux/install.sh" "$folder/"
    tar -C "$work/$1" -czf "$output/$NAME-$version-$1.tar.gz" "$NAME"
}

mac() {
    local contents=$work/$1/$NAME.app/Contents archive=$output/$NAME-$version-$1.zip
    publish "$1" "$contents/MacOS"
    # Code in MacOS, everything else in Resources, as a signature seals them; the game looks for its content in both places.
    mkdir -p "$contents/Resources"
    mv "$contents/MacOS/content" "$contents/MacOS/THIRD-PARTY-NOTICES.txt" "$contents/Resources/"
    rm -f "$contents"/MacOS/*.pdb
    cp "$icons/$NAME.icns" "$contents/Resources/"
    cat >"$contents/Info.plist" <<EOF
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
    <key>CFBundleName</key>
    <string>$NAME</string>
    <key>CFBundleDisplayName</key>
    <string>$NAME</string>
    <key>CFBundleIdentifier</key>
    <string>$IDENTIFIER</string>
    <key>CFBundleVersion</key>
    <string>$version</string>
    <key>CFBundleShortVersionString</key>
    <string>$version</string>
    <key>CFBundlePackageType</key>
    <string>APPL</string>
    <key>CFBundleExecutable</key>
    <string>$NAME</string>
    <key>CFBundleIconFile</key>
    <string>$NAME.icns</string>
    <key>CFBundleInfoDictionaryVersion</key>
    <string>6.0</string>
    <key>LSApplicationCategoryType</key>
    <string>public.app-category.casual-games</string>
    <key>LSMinimumSystemVersion</key>
    <string>14.0</string>
    <key>NSHighResolutionCapable</key>
    <true/>
    <key>NSPrincipalClass</key>
    <string>NSApplication</string>
</dict>
</plist>
EOF
    rm -f "$archive"
    # Zip keeps the files' modes, so the program stays executable once unpacked.
    (cd "$work/$1" && zip -qr9y "$archive" "$NAME.app")
}

for kind in "${kinds[@]}"; do
    case $kind in
        win-*) windows "$kind" ;;
        osx-*) mac "$kind" ;;
        linux-*) linux "$kind" ;;
    esac
done
ls -l "$output"
