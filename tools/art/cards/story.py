"""The pictures of briefs and quests, staged with the cards' own cast and scenery. Each function yields (asset path, SVG)."""

from dataclasses import dataclass, replace

import cheeses
import landmarks
import props
import traps
from cards import shadow
from cast import CAST
from habitats import HABITATS
from mouse import FEET
from palette import *
from pen import *

UNKNOWN = "#3B3550"


@dataclass(frozen=True)
class Figure:
    """A drawing centred on its origin, with the distance down to what it stands on."""

    markup: str
    base: float

    def at(self, x, ground, scale=1, flip=False):
        return shadow(x, ground - 2, 96 * scale) + place(self.markup, x=x, y=ground - self.base * scale, scale=scale, flip=flip)


def mouse(mouse_id, **changes):
    drawn = CAST[mouse_id].mouse
    return Figure((replace(drawn, **changes) if changes else drawn).draw(), FEET)


def trap(trap_id):
    return Figure(traps.TRAPS[trap_id][2](), traps.BASE)


def cheese(cheese_id):
    return Figure(cheeses.CHEESES[f"cheese{cheese_id}"][2](), cheeses.BASE)


def thing(*parts, base=130):
    return Figure(join(*parts), base)


def _treasure_map():
    return thing(shape("M-140 -110Q-70 -126 0 -108T140 -112L130 0L142 120Q70 132 0 116T-140 122L-130 10Z", CREAM),
                 shape("M-100 -40Q-70 -100 0 -70T104 -20Q110 70 30 84T-96 50Z", LIME, 4), place(landmarks.palm(), x=-44, y=6, scale=0.2),
                 spots(INK, (-66, 40, 4), (-44, 50, 4), (-20, 48, 4), (0, 36, 4), (14, 18, 4)),
                 line("M34 -24l38 38M72 -24l-38 38", RED, 12))


def _star_chart():
    points = ((-100, 70), (-60, 10), (-4, 44), (24, -24))
    return thing(box(-140, -116, 280, 232, NAVY, 14), line(polygon(points)[:-1], ICE, 3), (star(x, y, 17, YELLOW, 0) for x, y in points),
                 place(cheeses.crescent(), x=78, y=-52, scale=0.36), mirrored(box(128, -130, 24, 260, WOOD, 12)))


def _cog_pile():
    return thing(place(props.cog(STEEL), x=70, y=110, scale=1.5), place(props.cog(), x=-50, y=92, scale=2),
                 place(props.cog(TEAL), x=42, y=-10, scale=1.5))


def _firefly_jar():
    lights = ((-36, 70), (30, 84), (0, 36), (-40, 6), (40, 20), (12, -22), (-24, -44), (44, -36))
    return thing(glow(0, 20, 220, YELLOW), box(-82, -84, 164, 212, "#5E9C94", 40), box(-66, -122, 132, 42, BRASS, 10),
                 (glow(x, y, 30, YELLOW) + spot(x, y, 8, "#FFF6C8") for x, y in lights), shine("M-62 -30V40", 8))


def _crumbs():
    crumb = join(shape("M-44 22L-50 -12L-24 -26L-14 -44L22 -40L30 -20L50 -8L42 30L4 38Z", "#F4EFDC"),
                 spots(SILVER, (-20, 4, 10), (16, -16, 7), (22, 16, 6)))
    heap = ((0, 10, 1.3, 20), (-60, 84, 1.2, 0), (56, 86, 1.15, -30), (136, 114, 0.45, 60), (-140, 118, 0.35, 0))
    return thing(glow(0, 50, 170, "#FFF6C8"), (place(crumb, x=x, y=y, scale=size, turn=turn) for x, y, size, turn in heap),
                 sparkle(-96, -10, 24, WHITE), sparkle(88, -20, 18, WHITE))


def _pillow():
    return thing(place(props.feather(), x=-50, y=-10, turn=-34), place(props.feather(), x=46, y=-30, turn=28, scale=1.1),
                 shape("M-134 4Q0 30 134 4Q112 64 134 128Q0 110 -134 128Q-112 64 -134 4Z", PINK),
                 line("M-70 26V108M-24 28V106M24 28V106M70 26V108", WHITE, 14))


def _portal():
    return thing(glow(0, -20, 220, LILAC), oval(0, -20, 112, 150, PURPLE),
                 line("M0 -20q24 -6 22 24t-44 30t-34 -66t60 -70t74 80t-70 122t-96 -100", "#E4D2FF", 12), sparkle(-120, -130, 22),
                 sparkle(124, 60, 18))


def _signpost():
    return thing(rod("M0 130V-130", WOOD, 14), shape("M-80 -120H70L110 -86L70 -52H-80Z", STRAW), place(props.wedge(), y=-74, scale=0.66),
                 shape("M80 -36H-70L-110 -2L-70 32H80Z", STRAW), place(props.fish(), x=-10, y=-2, turn=-90, scale=0.9))


# By quest id: the habitat and the figures. Where the summary card uncovers a piece per objective, the figures follow the objectives.
QUESTS = {
    1: ("village", [trap(0), mouse(3)]),
    2: ("village_night", [mouse(1), mouse(2)]),
    3: ("library", [mouse(6), cheese(11)]),
    4: ("pantry", [mouse(3), _crumbs()]),
    5: ("bakery", [mouse(4), mouse(5)]),
    6: ("workshop", [_cog_pile(), mouse(1)]),
    7: ("village_dusk", [thing(place(props.key(), y=70, scale=2.5)), mouse(2)]),
    8: ("workshop", [trap(2)]),
    9: ("workshop", [mouse(9)]),
    10: ("harbour", [mouse(103), mouse(104), mouse(105)]),
    11: ("island", [_treasure_map(), mouse(103)]),
    12: ("harbour_rain", [_signpost(), mouse(104)]),
    13: ("cave", [mouse(106), mouse(107)]),
    14: ("deck", [_portal(), mouse(110)]),
    15: ("galley", [cheese(5)]),
    16: ("deck_sunset", [mouse(112)]),
    17: ("forest", [mouse(201), mouse(202), mouse(210)]),
    18: ("forest_night", [_firefly_jar(), mouse(202)]),
    19: ("autumn", [mouse(204), mouse(208)]),
    20: ("forest_dusk", [mouse(205), thing(place(props.horn(), y=90, scale=1.9))]),
    21: ("toadstools", [mouse(203), mouse(207)]),
    22: ("toadstools_night", [cheese(9)]),
    23: ("autumn_dusk", [mouse(214)]),
    24: ("sky", [mouse(301), mouse(302)]),
    25: ("storm", [mouse(304), _pillow()]),
    26: ("sky_night", [_star_chart(), mouse(303)]),
    27: ("moon_works", [mouse(306), mouse(307), mouse(303)]),
    28: ("moon", [cheese(13)]),
    29: ("moon_palace", [mouse(308)]),
}

# By the number of figures: where each stands, and their scale.
_STAGING = {1: ((450,), 1.1), 2: ((280, 620), 0.98), 3: ((172, 450, 728), 0.84)}


def _stage(habitat, width, height, horizon, seed):
    return HABITATS[habitat].paint(width, height, horizon, seed, (width - 90, 80), 0.72)


def _eighth(index):
    """One jigsaw-like slice of a quest picture. Slices overlap a little, so that no seam shows."""
    return polygon([polar(450, 300, -3, index * 45 + 22.5), polar(450, 300, 800, index * 45 - 0.4),
                    polar(450, 300, 800, index * 45 + 45.4)])


def quests(forms):
    for quest_id, (habitat, figures) in QUESTS.items():
        xs, scale = _STAGING[len(figures)]
        scene = _stage(habitat, 900, 600, 390, quest_id) + join(glow(x, 320, 230, "#FFF6DC", 0.45) for x in xs)
        staged = [figure.at(x, 505, scale, flip=x > 450) for figure, x in zip(figures, xs)]
        unknown = scene + silhouette(join(staged), UNKNOWN)
        yield f"quest/quest{quest_id}", document(900, 600, scene, staged)

        form = forms[quest_id - 1]
        pieces = []
        if form == "QSC_ImageRevealer_1_Obj_8_Parts":
            cuts = "".join("M450 300L{:.0f} {:.0f}".format(*polar(450, 300, 800, index * 45)) for index in range(8))
            pieces = [unknown + band(0, 0, 900, 600, UNKNOWN, opacity=0.5) + line(cuts, CREAM, 3, 0.4)]
            pieces += [clipped(_eighth(index), scene, staged) for index in range(8)]
        elif form.startswith("QSC_ImageRevealer"):
            pieces = [unknown, *staged]
        for index, piece in enumerate(pieces):
            yield f"quest/partialimages/quest{quest_id}/objective{index}", document(900, 600, piece)

        subject = place(figures[0].markup, x=200, y=204, scale=0.8)
        yield f"missions/questshown{quest_id}", _medallion(lighter(HABITATS[habitat].sky[1], 0.3), subject)
        yield f"missions/questhidden{quest_id}", _medallion(ASH, silhouette(subject, UNKNOWN))


def _medallion(colour, subject):
    return document(400, 400, disc(200, 200, 194, BRASS, 8), disc(200, 200, 178, colour), subject)


def _wheel(x, y, scale=1):
    return place(cheeses.moon_wheel(), x=x, y=y, scale=scale)


def _bubble(x, y, contents):
    return place(shape("M-60 70L-130 136L-10 90Z", WHITE), oval(0, 0, 150, 116, WHITE), contents, x=x, y=y)


def _pages():
    """By mission id: each page's habitat and action. The words cover the top and bottom 110 units."""
    ground = 575
    plinth = place(landmarks.plinth(150), x=500, y=410)
    patched_moon = join(glow(640, 290, 280, "#FFF6C8"), disc(640, 290, 160, "#8A84B8"),
                        shape("M640 130A160 160 0 0 0 640 450A230 230 0 0 1 640 130Z", "#FFF2C4"), _wheel(690, 290, 0.85),
                        place(landmarks.scaffold(), x=850, y=ground - 20, scale=0.7))
    return {
        0: [("village", [plinth, _wheel(500, 290), mouse(4).at(220, ground, 0.72), mouse(7).at(780, ground, 0.72, True)]),
            ("village_night", [mouse(2).at(800, ground, 0.72), mouse(1).at(220, ground, 0.7), _wheel(500, ground - 160, 1.4),
                               _crumbs().at(60, ground, 0.4)]),
            ("garden", [trap(0).at(340, ground, 1.2), mouse(3, eyes="wide", mouth="oh").at(690, ground, 0.9, True)])],
        1: [("workshop", [mouse(9, mouth="oh").at(330, ground),
                          _bubble(690, 270, place(silhouette(mouse(112).markup, UNKNOWN), scale=0.5, y=4))]),
            ("deck_sunset", [mouse(110).at(190, ground, 0.72), mouse(103).at(820, ground, 0.72, True), _wheel(630, ground - 130, 1.05),
                             mouse(112).at(440, ground + 6, 1.05)])],
        2: [("harbour_night", [mouse(112, eyes="sly", mouth="frown").at(330, ground),
                               _bubble(690, 270, place(silhouette(mouse(205).markup, UNKNOWN), scale=0.52))]),
            ("forest_night", [mouse(205).at(130, ground - 60, 0.5), mouse(205).at(310, ground - 30, 0.64), _wheel(520, ground - 130, 1.05),
                              mouse(205).at(790, ground, 0.9)])],
        3: [("autumn_dusk", [mouse(214, eyes="wink", pose="cheer").at(340, ground, 1.05),
                             _bubble(710, 270, _wheel(-50, 0, 0.55) + shape("M66 -70L110 -14H82V62H50V-14H22Z", RED))]),
            ("sky_dawn", [place(traps.balloon(), x=480, y=340, scale=1.45), mouse(302).at(190, ground, 0.66),
                          mouse(301).at(800, ground, 0.72, True)]),
            ("starlight", [patched_moon, mouse(308, mouth="oh").at(270, ground, 0.98), mouse(307).at(600, ground + 8, 0.5)])],
    }


def briefs():
    for mission_id, pages in _pages().items():
        for page, (habitat, action) in enumerate(pages, 1):
            yield f"briefimages/mission{mission_id}/pic-{page}", document(1000, 700, _stage(habitat, 1000, 700, 470, page), action)


def wanted_headers():
    for board, habitat in enumerate(("village_night", "circus", "hoard")):
        line_up = (mouse(2101 + board * 6 + i).at(90 + i * 144, 282, 0.52, flip=i > 2) for i in (0, 5, 1, 4, 2, 3))
        yield f"missions/mostwantedheader{board}", document(900, 300, place(_stage(habitat, 1800, 600, 440, board), scale=0.5), line_up)
