"""The 700 × 1050 cards of mice, traps and cheeses. Each function yields (asset path, SVG)."""

from dataclasses import replace

import cheeses
import landmarks
import traps
from cast import CAST
from habitats import HABITATS
from mouse import FEET
from palette import *
from pen import *

WIDTH, HEIGHT = 700, 1050
HORIZON = 700
PERCH_FOOT = 830


def shadow(x, y, radius):
    return spot(x, y, radius, INK, radius / 7, 0.2)


def _fit(x, reach):
    """The scale at which a subject that reaches this far sideways stays on the card."""
    return min(1, (min(x, WIDTH - x) - 4) / reach)


def _backdrop(habitat, centre, foot, seed, perch_width=1):
    x, y = centre
    perched = foot < HORIZON + 30
    perch_foot = max(PERCH_FOOT, foot + 130)
    landmark_xs = (575, 60) if x <= WIDTH / 2 else (125, 640)
    litter = (place(shadow(0, 0, 44), item, x=item_x, y=item_y, scale=1.2)
              for item, item_x, item_y in zip(habitat.litter, (landmark_xs[0], WIDTH - landmark_xs[0]), (975, 1015)))
    perch = perched and shadow(x, perch_foot + 8, 160) + place(habitat.perch(round(perch_foot - foot)), x=x, y=foot - 4, wide=perch_width)
    return join(habitat.paint(WIDTH, HEIGHT, HORIZON, seed, landmark_xs), glow(x, y, 270, lighter(habitat.sky[1], 0.6), 0.62),
                habitat.shaded(join(perch, litter)), shadow(x, foot - 2, 92))


def mice():
    for mouse_id, card in CAST.items():
        x, y = card.centre
        scale = _fit(x, 171)
        yield f"mice/transparent/mouse{mouse_id}", document(WIDTH, HEIGHT, place(card.mouse.draw(), x=x, y=y, scale=scale, flip=x > 400))
        yield f"mice/background/mouse{mouse_id}", document(WIDTH, HEIGHT,
                                                           _backdrop(HABITATS[card.habitat], card.centre, y + FEET * scale, mouse_id))


def _item_card(centre, place_name, drawing, base):
    habitat = HABITATS[place_name]
    if habitat.perch in (landmarks.cheeses, landmarks.books):
        # A pile of cheeses or books would read as part of the item.
        habitat = replace(habitat, perch=landmarks.table)
    x, y = centre
    scale = _fit(x, 152)
    return document(WIDTH, HEIGHT, _backdrop(habitat, centre, y + base * scale, x + y, 1.25 * scale),
                    place(drawing(), x=x, y=y, scale=scale))


def trap_cards():
    for trap_id, (centre, habitat, drawing) in traps.TRAPS.items():
        yield f"traps/trap{trap_id}", _item_card(centre, habitat, drawing, traps.BASE)
        yield f"traps/trapcircle{trap_id}", document(400, 400, disc(200, 200, 194, BRASS, 8),
                                                     disc(200, 200, 178, lighter(HABITATS[habitat].sky[1], 0.3)),
                                                     place(drawing(), x=200, y=192, scale=0.92))


def cheese_cards():
    for name, (centre, habitat, drawing) in cheeses.CHEESES.items():
        yield f"cheeses/{name}", _item_card(centre, habitat, drawing, cheeses.BASE)
