#!/usr/bin/env bash
# Checks formatting, builds everything and runs the tests.
set -euo pipefail
cd "$(dirname "$0")"
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release
dotnet test -c Release --no-build
