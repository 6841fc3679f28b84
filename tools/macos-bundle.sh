#!/usr/bin/env bash
# Turns a folder published for macOS into Tesmarin.app inside it: the program and the runtime's libraries in
# Contents/MacOS, where the program's loader looks for them, and everything that is not code in Contents/Resources.
# Needs png2icns (Debian's icnsutils).
set -euo pipefail
cd "$(dirname "$0")/.."
published=$1
contents=$published/Tesmarin.app/Contents
rm -rf "$published/Tesmarin.app"
mkdir -p "$contents/MacOS" "$contents/Resources"
find "$published" -mindepth 1 -maxdepth 1 ! -name Tesmarin.app \
  \( -name content -o -name licences -o -name '*.md' \) -exec mv -t "$contents/Resources" {} +
find "$published" -mindepth 1 -maxdepth 1 ! -name Tesmarin.app -exec mv -t "$contents/MacOS" {} +
png2icns "$contents/Resources/Tesmarin.icns" src/Tesmarin.Desktop/Icons/tesmarin-{16,32,48,128,256,512,1024}.png >/dev/null

# The move leaves the program's bytes as they were, so its signature must still match them.
signature=$(dotnet run -c Release --project tools/Tesmarin.Signature -- "$contents/MacOS/Tesmarin")
echo "Tesmarin.app/Contents/MacOS/Tesmarin: $signature"
least=$(sed -n 's/.*for macOS \([0-9.]*\) and later$/\1/p' <<<"$signature")
version=$(dotnet msbuild src/Tesmarin.Desktop -getProperty:Version)
cat >"$contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleName</key><string>Tesmarin</string>
  <key>CFBundleDisplayName</key><string>Tesmarin</string>
  <key>CFBundleIdentifier</key><string>org.tesmarin.Tesmarin</string>
  <key>CFBundleExecutable</key><string>Tesmarin</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleIconFile</key><string>Tesmarin.icns</string>
  <key>LSMinimumSystemVersion</key><string>$least</string>
  <key>NSHighResolutionCapable</key><true/>
  <key>LSApplicationCategoryType</key><string>public.app-category.role-playing-games</string>
</dict>
</plist>
PLIST
