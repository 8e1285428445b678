#!/usr/bin/env python3
"""Redraws the cards and the story pictures under content/art/graphics. Needs Python 3.10 and nothing else."""

import json
import sys
from pathlib import Path

sys.dont_write_bytecode = True

import cards
import story

CONTENT = Path(__file__).resolve().parents[3] / "content"


def main():
    forms = json.loads((CONTENT / "catalogue" / "quest-cards.json").read_text(encoding="utf-8"))
    for pictures in (cards.mice(), cards.trap_cards(), cards.cheese_cards(), story.briefs(), story.quests(forms), story.wanted_headers()):
        for asset, svg in pictures:
            path = CONTENT / "art" / "graphics" / f"{asset}.svg"
            path.parent.mkdir(parents=True, exist_ok=True)
            path.write_text(svg, encoding="utf-8", newline="\n")


if __name__ == "__main__":
    main()
