"""Installs the Debian packages that baking needs, and runs their programs."""

import os
import re
import subprocess
from pathlib import Path

BASE = ["python3-numpy", "python3-scipy", "python3-mido", "vorbis-tools"]
SOUNDFONT = ["libfluidsynth3", "fluid-soundfont-gm"]

APT = Path("/etc/apt")
EXTRA_COMPONENTS = "contrib non-free"


class BakeError(Exception):
    """A fault in a source or a tool, worded for the person who can mend it."""


def run(*command, text=None):
    """Runs a program and returns what it wrote."""
    result = subprocess.run([str(word) for word in command], input=text and text.encode(), capture_output=True)
    if result.returncode != 0:
        raise BakeError(f"{command[0]} failed: {(result.stderr or result.stdout).decode(errors='replace')}")
    return result.stdout


def ensure(packages):
    missing = sorted(name for name in set(packages) if not _is_installed(name))
    if not missing:
        return
    print("installing", *missing)
    sudo = [] if os.geteuid() == 0 else ["sudo"]
    apt_get = [*sudo, "env", "DEBIAN_FRONTEND=noninteractive", "apt-get", "-q", "-o", "DPkg::Lock::Timeout=300"]
    run(*apt_get, "update")
    if not all(_is_offered(name) for name in missing):
        for name, text in _extra_sources().items():
            run(*sudo, "tee", APT / "sources.list.d" / name, text=text)
        run(*apt_get, "update")
    run(*apt_get, "install", "-y", "--no-install-recommends", *missing)


def _is_installed(package):
    query = subprocess.run(["dpkg-query", "-W", "-f=${db:Status-Status}", package], capture_output=True)
    return query.stdout == b"installed"


def _is_offered(package):
    return bool(run("apt-cache", "madison", package))


def _extra_sources():
    """Most voices are outside Debian's main component: ask the machine's own mirrors for the other two."""
    stanzas = APT / "sources.list.d/debian.sources"
    if stanzas.exists():
        text = re.sub(r"(?m)^Components:.*", f"Components: {EXTRA_COMPONENTS}", stanzas.read_text())
        return {"bake-sound.sources": text}
    mirrors = re.findall(r"(?m)^(deb .*) main\b", (APT / "sources.list").read_text())
    return {"bake-sound.list": "".join(f"{mirror} {EXTRA_COMPONENTS}\n" for mirror in mirrors)}
