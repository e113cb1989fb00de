#!/usr/bin/env bash
# Sets up what is missing, builds and starts the game. Extra arguments go to the game.
# The game is published precompiled (ReadyToRun), so it starts without compiling its code first;
# when the precompiler cannot be restored (no registry at hand) a plain build is played instead.
set -u
cd "$(dirname "$0")/.."
bash tools/setup.sh || exit 1
case "$(uname -m)" in
  x86_64) rid=linux-x64 ;;
  aarch64 | arm64) rid=linux-arm64 ;;
  *) rid= ;;
esac
out=src/Desktop/bin/play
if [ -n "$rid" ] && dotnet publish src/Desktop -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true \
    -o "$out" -nologo -v q >"${TMPDIR:-/tmp}/ironcolumn-publish.log" 2>&1; then
  exec dotnet "$out/IronColumn.dll" "$@"
fi
echo "play: no precompiled build (see ${TMPDIR:-/tmp}/ironcolumn-publish.log); starting a plain one"
dotnet build src/Desktop -c Release -nologo -v q || exit 1
exec dotnet src/Desktop/bin/Release/net10.0/IronColumn.dll "$@"
