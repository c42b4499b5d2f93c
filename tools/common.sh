# What the scripts share. The caller sets $root to the top of the repository.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# quietly COMMAND...: says nothing unless it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# build PROJECT CONFIGURATION: quietly. The projects form a chain, so more build nodes only cost time.
build() { quietly dotnet build "$root/$1" --configuration "$2" --verbosity quiet -maxcpucount:1; }

# publish PROJECT CONFIGURATION: the same into artifacts/publish, compiled ahead where the project asks for it.
publish() { quietly dotnet publish "$root/$1" --configuration "$2" --verbosity quiet -maxcpucount:1; }

# with_own_display COMMAND...: runs it on an X server that lives as long as the command.
with_own_display() {
  xvfb-run --auto-servernum --server-args="-screen 0 1280x1100x24" "$@"
}

# with_display COMMAND...: the same, unless there is a display already.
with_display() {
  if [[ "$(uname)" == Linux && -z "${DISPLAY:-}" ]]; then
    with_own_display "$@"
  else
    "$@"
  fi
}
