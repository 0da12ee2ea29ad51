#!/usr/bin/env python3
"""Checks a recording of the playtest (`--record FILE`) against its diary.

    dotnet run -c Release --project tools/playtest -- story --lang Russian --record ru.wav > ru.log
    python3 tools/mixcheck.py ru.wav ru.log Russian

It names clipped samples, voice lines that sound at once, lines that the game cuts short of itself (a new line stops the one
before), stretches of dead air, and scenes that are much louder or quieter than the rest. It needs nothing beyond Python itself.
"""

import array
import math
import re
import statistics
import struct
import sys
import wave
from pathlib import Path

BLOCK = 0.1  # seconds
CLIPPED = 0.999
LIMITED = 0.979  # the mixer's limiter holds the mix at 0.98, so a sample here would have clipped without it
SILENT_DB = -50
LONGEST_SILENCE = 4.0
OVERLAP = 0.15  # the diary's times are rounded to a tenth of a second
TOUCHED = 2.0  # a line stopped this soon after a touch gives way to the child, as it should
LOUDNESS_SPAN = 6.0

ROOT = Path(__file__).resolve().parent.parent
LINE = re.compile(r"^\s*([\d.]+) s  (?:  (sound|cut) (.+)|== (\S+)|(\S.*))$")


def ogg_seconds(path):
    data = path.read_bytes()
    rate = struct.unpack_from("<i", data, 40)[0]
    last = data.rfind(b"OggS\0")
    return struct.unpack_from("<q", data, last + 6)[0] / rate


def read_diary(path):
    """(time, kind, what) for every start, cut, scene and action."""
    events = []
    for text in Path(path).read_text(encoding="utf-8").splitlines():
        match = LINE.match(text)
        if not match:
            continue
        time = float(match[1])
        if match[2]:
            events.append((time, match[2], match[3]))
        elif match[4]:
            events.append((time, "scene", match[4]))
        else:
            events.append((time, "act", match[5]))
    return events


def blocks(path):
    """Peak, RMS and the counts of clipped and limited samples, in blocks of BLOCK seconds."""
    with wave.open(str(path)) as recording:
        assert recording.getsampwidth() == 2
        rate, channels = recording.getframerate(), recording.getnchannels()
        size = int(rate * BLOCK)
        clip_at, limit_at = CLIPPED * 32767, LIMITED * 32767
        while frames := recording.readframes(size):
            samples = array.array("h", frames)
            if sys.byteorder == "big":
                samples.byteswap()
            peak = max(max(samples), -min(samples))
            energy = sum(s * s for s in samples)
            clipped = sum(1 for s in samples if abs(s) >= clip_at) if peak >= clip_at else 0
            limited = sum(1 for s in samples if abs(s) >= limit_at) if peak >= limit_at else 0
            yield peak / 32767, math.sqrt(energy / len(samples)) / 32767, clipped, limited


def db(value):
    return 20 * math.log10(value) if value > 0 else -120.0


def scene_at(scenes, time):
    name = "start"
    for start, scene in scenes:
        if start > time:
            break
        name = scene
    return name


def main(wav, diary, language):
    voices = {path.stem: ogg_seconds(path) for path in (ROOT / "content/sounds/MultiLanguage" / language).glob("*.ogg")}
    events = read_diary(diary)
    scenes = [(time, what) for time, kind, what in events if kind == "scene"]
    figures = list(blocks(wav))
    length = len(figures) * BLOCK

    clipped = [(i * BLOCK, c) for i, (_, _, c, _) in enumerate(figures) if c]
    limited = [(i * BLOCK, c) for i, (_, _, _, c) in enumerate(figures) if c]
    print(f"{wav}: {length:.1f} s")
    loudest = max(range(len(figures)), key=lambda i: figures[i][0])
    print(f"loudest sample: {db(figures[loudest][0]):.1f} dBFS at {loudest * BLOCK:.1f} s, {scene_at(scenes, loudest * BLOCK)}")
    print(f"clipped samples: {sum(c for _, c in clipped)}")
    for time, count in clipped:
        print(f"  {time:7.1f} s  {count}  {scene_at(scenes, time)}")
    print(f"samples held by the limiter: {sum(c for _, c in limited)} in {len(limited)} tenths of a second")
    for time, count in limited[:40]:
        heard = [what for t, kind, what in events if kind == "sound" and time - 1.5 <= t <= time + BLOCK]
        print(f"  {time:7.1f} s  {count:5}  {scene_at(scenes, time)}: {', '.join(heard[-4:])}")

    # A voice sounds from its start to its length later, or to the cut that stops it first.
    spoken = []
    for i, (time, kind, what) in enumerate(events):
        if kind != "sound" or what not in voices:
            continue
        end = time + voices[what]
        cut = next((t for t, k, w in events[i + 1:] if k == "cut" and w == what and t <= end), None)
        spoken.append((time, cut if cut is not None else end, what, cut is not None))
    overlaps = []
    for i, (start, end, what, _) in enumerate(spoken):
        for other_start, other_end, other, _ in spoken[i + 1:]:
            if other_start >= end:
                break
            shared = min(end, other_end) - other_start
            if shared > OVERLAP:
                overlaps.append((other_start, shared, what, other))
    print(f"voices at once: {len(overlaps)}")
    for time, shared, first, second in overlaps:
        print(f"  {time:7.1f} s  {shared:4.1f} s  {scene_at(scenes, time)}: {first} under {second}")

    cuts, answered = [], 0
    for start, end, what, was_cut in spoken:
        touched = any(kind == "act" and end - TOUCHED <= t <= end for t, kind, _ in events)
        if was_cut and not touched:
            cuts.append((end, end - start, voices[what], what))
        answered += was_cut and touched
    print(f"lines that gave way to a touch: {answered}")
    print(f"lines cut short with no touch: {len(cuts)}")
    for time, heard, length, what in cuts:
        after = [w for t, kind, w in events if kind in ("sound", "scene") and abs(t - time) <= BLOCK]
        print(f"  {time:7.1f} s  {scene_at(scenes, time)}: {what} after {heard:.1f} of {length:.1f} s, by {', '.join(after)}")

    silences, begun = [], None
    for i, (_, rms, _, _) in enumerate(figures + [(1, 1, 0, 0)]):
        if db(rms) < SILENT_DB:
            begun = i if begun is None else begun
        elif begun is not None:
            if (i - begun) * BLOCK > LONGEST_SILENCE:
                silences.append((begun * BLOCK, (i - begun) * BLOCK))
            begun = None
    print(f"silences over {LONGEST_SILENCE:.0f} s: {len(silences)}")
    for start, seconds in silences:
        around = [f"{t:.1f} {what}" for t, kind, what in events if start - 2 <= t <= start + seconds and kind != "cut"]
        print(f"  {start:7.1f} s  {seconds:4.1f} s  {scene_at(scenes, start)}: {'; '.join(around[-6:])}")

    loudness = {}
    for n, (start, scene) in enumerate(scenes):
        end = scenes[n + 1][0] if n + 1 < len(scenes) else length
        part = figures[int(start / BLOCK):int(end / BLOCK)]
        if part:
            energy = sum(rms * rms for _, rms, _, _ in part) / len(part)
            loudness.setdefault(scene, []).append(energy)
    levels = {scene: db(math.sqrt(statistics.mean(e))) for scene, e in loudness.items()}
    middle = statistics.median(levels.values())
    print(f"loudness by scene, dBFS RMS (median {middle:.1f}, range {min(levels.values()):.1f} to {max(levels.values()):.1f}):")
    for scene, level in sorted(levels.items(), key=lambda pair: pair[1]):
        mark = "  <- outlier" if abs(level - middle) > LOUDNESS_SPAN else ""
        print(f"  {level:6.1f}  {scene}{mark}")


if __name__ == "__main__":
    if len(sys.argv) != 4:
        sys.exit(__doc__)
    main(*sys.argv[1:])
