# Shared by ./play and ./playtest: builds what is stale, then runs the program.
build_and_run() {
  local project=$1 assembly=$2 root log
  shift 2
  root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
  if ! log=$(dotnet build "$root/$project" -c Release --nologo -v quiet -m:1 2>&1); then
    echo "$log" >&2
    exit 1
  fi
  exec dotnet "$root/artifacts/bin/$(basename "$project")/release/$assembly.dll" "$@"
}
