#!/usr/bin/env bash
# Sets up what is missing, builds and starts the game. Extra arguments go to the game.
set -u
cd "$(dirname "$0")/.."
bash tools/setup.sh || exit 1
dotnet build src/Desktop -c Release -nologo -v q || exit 1
exec dotnet src/Desktop/bin/Release/net10.0/IronColumn.dll "$@"
