#!/usr/bin/env bash
# Makes self-contained, ReadyToRun archives in artifacts/packages: for the systems named, or else for all three.
# Needs tar, and zip for Windows.
set -euo pipefail
cd "$(dirname "$0")/.."
[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64

for system in "$@"; do
  name=Tesmarin-$system
  rm -rf "artifacts/packages/$name"*
  dotnet publish src/Tesmarin.Desktop -c Release -r "$system" -o "artifacts/packages/$name" --nologo -v quiet
  case $system in
    osx-*) tools/macos-bundle.sh "artifacts/packages/$name" && tar -C "artifacts/packages/$name" -czf "artifacts/packages/$name.tar.gz" Tesmarin.app ;;
    win-*) (cd artifacts/packages && zip -qr "$name.zip" "$name") ;;
    *) tar -C artifacts/packages -czf "artifacts/packages/$name.tar.gz" "$name" ;;
  esac
  [ "$system" != linux-x64 ] || tools/package-deb.sh "artifacts/packages/$name"
  ls -sh "artifacts/packages/$name".*
done
