#!/usr/bin/env bash
# Makes a Debian package in artifacts/packages from a published Linux game: tools/package-deb.sh FOLDER.
# Needs dpkg-dev.
set -euo pipefail
cd "$(dirname "$0")/.."
published=$1
version=$(dotnet msbuild src/Tesmarin.Desktop -getProperty:Version)
maintainer='Tesmarin maintainers <maintainers@users.noreply.c-seed-8686fa35.example>'
deb=artifacts/packages/tesmarin_${version}_amd64.deb
root=$(mktemp -d)
trap 'rm -rf "$root"' EXIT
rm -f artifacts/packages/tesmarin_*.deb

# The game keeps to a folder of its own, and finds its content beside the program through the command's link.
game=$root/usr/lib/tesmarin doc=$root/usr/share/doc/tesmarin
mkdir -p "$root/usr/lib" "$root/usr/games" "$root/usr/share/applications" "$root/usr/share/man/man6" "$doc"
cp -r "$published" "$game"
ln -s ../lib/tesmarin/Tesmarin "$root/usr/games/tesmarin"
cp tools/deb/tesmarin.desktop "$root/usr/share/applications"
gzip -9n <tools/deb/tesmarin.6 >"$root/usr/share/man/man6/tesmarin.6.gz"
for size in 16 22 24 32 48 64 128 256 512; do
  install -D -m 644 "src/Tesmarin.Desktop/Icons/tesmarin-$size.png" "$root/usr/share/icons/hicolor/${size}x$size/apps/tesmarin.png"
done

# The notices go where Debian keeps them.
{
  echo "In this package the full notices of .NET and of Skia are dotnet.txt.gz and Skia.txt.gz beside this file, and the"
  echo "fonts' licence is /usr/lib/tesmarin/content/fonts/OFL.txt."
  echo
  cat "$game/THIRD-PARTY-NOTICES.md"
} >"$doc/copyright"
for file in "$game/licences"/*; do gzip -9n <"$file" >"$doc/$(basename "$file").gz"; done
rm -r "$game/THIRD-PARTY-NOTICES.md" "$game/licences"
gzip -9n >"$doc/changelog.gz" <<EOF
tesmarin ($version) unstable; urgency=medium

  * Tesmarin $version.

 -- $maintainer  $(date -uR -d "@${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct)}")
EOF

find "$root" -type d -exec chmod 755 {} + -o -type f -exec chmod 644 {} +
chmod 755 "$game/Tesmarin" "$game/createdump"
mapfile -t programs < <(cd "$root" && find usr/lib/tesmarin -type f \( -name Tesmarin -o -name createdump -o -name '*.so' \))
for file in "${programs[@]}"; do
  if [[ $(readelf -S "$root/$file") == *' .symtab '* ]]; then
    strip --strip-unneeded --remove-section=.comment --remove-section=.note "$root/$file"
  fi
done

# What the game's own programs and libraries link to. The runtime's tracing plug-in is left out: it works only if the
# system has the tracer's library, which a player does not need.
mkdir "$root/debian"
printf 'Source: tesmarin\n\nPackage: tesmarin\nArchitecture: amd64\n' >"$root/debian/control"
linked=$(cd "$root" && printf '%s\n' "${programs[@]}" | grep -v libcoreclrtraceptprovider |
  xargs dpkg-shlibdeps -O -lusr/lib/tesmarin 2>"$root/debian/log") || { cat "$root/debian/log" >&2; exit 1; }
rm -r "$root/debian"
# What the window and sound library opens by name as it starts, as a run under a window manager shows. It plays through
# whichever sound system it finds, and paints with the processor where there is no OpenGL driver.
opened='libx11-6, libxext6, libxcursor1, libxi6, libxrandr2, libxss1, libxtst6, libgl1, libasound2 | libpulse0 | libpipewire-0.3-0, libdbus-1-3, libudev1'

mkdir "$root/DEBIAN"
(cd "$root" && find usr -type f -exec md5sum {} +) >"$root/DEBIAN/md5sums"
cat >"$root/DEBIAN/control" <<EOF
Package: tesmarin
Version: $version
Architecture: amd64
Maintainer: $maintainer
Installed-Size: $(du -sk --exclude=DEBIAN "$root" | cut -f1)
Depends: ${linked#shlibs:Depends=}, $opened
Section: games
Priority: optional
Description: samurai role-playing game drawn as a woodblock print
 Born into a poor samurai family and left with nothing but a bamboo sword, you
 fight your way through 29 duels to the daimyo's seat. Tesmarin is a
 single-player role-playing game drawn as a woodblock print that moves. It
 speaks Russian, English, German, Spanish, Portuguese, French, Chinese, Polish
 and Japanese.
EOF
dpkg-deb --root-owner-group --build "$root" "$deb" >/dev/null
ls -sh "$deb"
