"""The cheeses. Each fits within 145 of the origin and stands on y = BASE."""

import props
from palette import *
from pen import *

BASE = 112


def _board(colour=WOOD):
    return box(-140, 84, 280, 28, colour, 14)


def _holes(paste, *circles):
    return join(spot(x, y, r, darker(paste, 0.28)) + spot(x + r / 5, y + r / 5, r * 0.72, darker(paste, 0.12)) for x, y, r in circles)


def _wedge(paste, rind, *pattern):
    face = "M-120 0L96 -16V76L-120 90Z"
    return join(shape("M-120 0L50 -98Q104 -86 122 -34V58L96 76V-16Z", rind), shape("M-120 0L40 -92Q84 -70 96 -16Z", lighter(paste)),
                shape(face, paste),
                clipped(face, *pattern), line(face, width=OUTLINE), shine("M-56 -24L20 -68"))


def _wheel(rind, paste, top=-26):
    """A wheel with a slice cut from the front."""
    return join(shape(f"M-124 {top}V52C-124 104 124 104 124 52V{top}Z", rind), oval(0, top, 124, 46, lighter(rind, 0.22)),
                shape(f"M0 {top}L-26 {top + 45}V90L0 52Z", darker(paste, 0.1)), shape(f"M0 {top}L88 {top + 33}V78L0 52Z", paste),
                shape("M-26 90L0 52L88 78Q40 94 -26 90Z", WOOD),
                shine(f"M-96 {top - 8}Q-76 {top - 28} -36 {top - 32}"))


def _leaf(x, y, turn, colour=GREEN):
    return place(shape("M0 0Q-26 -30 0 -62Q26 -30 0 0Z", colour, 4.5), line("M0 -4V-40", darker(colour, 0.3), 3), x=x, y=y, turn=turn)


def _cube(x, y, colour, size=1):
    return place(shape("M-48 -30L-24 -52H56V24L34 46H-48Z", darker(colour, 0.1)),
                 shape("M-48 -30L-24 -52H56L34 -30Z", lighter(colour, 0.5)),
                 shape("M-48 -30H34V46H-48Z", colour), x=x, y=y, scale=size)


def plain():
    return _board() + _wedge(YELLOW, GOLD, _holes(YELLOW, (-50, 44, 18), (40, 28, 22)))


def cheddar():
    return join(_board(), _wedge("#FFA93A", "#E07F22", line("M-80 30l30 6M-10 56l36 -8M30 14l30 6", "#E07F22", 5)),
                rod("M20 -50V-128", STRAW, 3),
                shape("M24 -130L78 -114L24 -96Z", RED, 4.5))


def swiss():
    return _board() + _wedge("#FFE582", GOLD, _holes("#FFE582", (-84, 36, 19), (-30, 72, 24), (-16, 14, 15), (42, 30, 25), (92, 62, 17),
                                                     (84, -8, 11))) + join(
        spot(x, y, r, "#E0C070", r / 2) for x, y, r in ((36, -44, 20), (-26, -24, 12)))


def brie():
    grapes = (disc(x, y, 15, PURPLE, 4) for x, y in ((-44, -22), (-70, -14), (-18, -30), (-56, -44), (-32, -52)))
    return join(_board(), _wheel(WHITE, "#FFE9A6", 6), shape("M4 40Q40 56 80 56Q96 84 70 88Q74 112 56 108Q46 92 0 88Q-14 70 4 40Z",
                                                             "#FFE9A6", 4.5), _leaf(-30, -52, 50), grapes)


def feta():
    return join(shape("M-144 76H144Q130 112 90 112H-90Q-130 112 -144 76Z", BLUE),
                line("M-96 94q12 -12 24 0t24 0t24 0t24 0t24 0t24 0t24 0t24 0", WHITE, 4),
                _cube(-58, 30, WHITE), _cube(50, 30, WHITE), _cube(-6, -50, WHITE),
                spots(SKY, (-70, 30, 4), (-48, 52, 5), (36, 24, 5), (58, 50, 4), (-24, -48, 5), (6, -28, 4)),
                _leaf(4, -94, 54), oval(114, 60, 20, 15, PINE), sparkle(-96, -56, 18, WHITE))


def gouda():
    return join(_board(STEEL), _wheel("#A65A2C", "#F9CB62"), _holes("#F9CB62", (34, 26, 9), (64, 44, 7)),
                (line(f"M{x} -78q-18 -16 0 -32t0 -30", WHITE, 9, 0.75) for x in (-44, 4, 50)))


def edam():
    return join(_board(), line("M44 -96Q56 -130 88 -118", WALNUT, 7), shape(star_path(96, -118, 26, 7), YELLOW, 4),
                place(box(-20, -16, 40, 30, STEEL), x=38, y=-88, turn=24),
                disc(0, -2, 94, RED), shape("M10 -58Q70 -50 90 22Q60 72 10 70Q-10 6 10 -58Z", YELLOW),
                line("M10 -58Q44 6 10 70", "#DE9B26"), shine("M-68 -20Q-60 -60 -26 -72", 10))


def blue():
    veins = line("M-100 30q20 -14 30 8t34 6M-30 10q10 26 40 14t30 24M-70 72q30 -14 56 0M56 4q20 6 24 30", TEAL, 8)
    return join(_board(), _wedge("#EEF0DC", PINE, veins, spots(NAVY, (-40, 30, 5), (20, 56, 6), (70, 56, 5))),
                puff(LIME, (10, -66, 18), (40, -80, 22), (72, -66, 20), (96, -42, 15)),
                box(36, -122, 12, 30, CREAM, 4, 4), shape("M18 -116C22 -148 62 -148 66 -116Z", RED, 4.5))


def camembert():
    return join(_board(), _leaf(-70, 84, -62, ORANGE), _leaf(70, 84, 62, RED),
                shape("M-92 -20C-104 70 -40 88 0 92C40 88 104 70 92 -20Z", "#FFF1D0"),
                shape("M10 16L70 4Q70 56 30 72Z", YELLOW, 4.5), rod("M0 -92Q0 -118 22 -126", WALNUT, 12),
                shape("M-112 -8C-116 -126 116 -126 112 -8Q0 14 -112 -8Z", WOOD),
                line("M-88 -32q18 20 35 0q18 22 35 2q18 20 36 0q18 20 35 -2q18 20 35 0M-60 -64q15 18 30 0q15 18 30 0q15 18 30 0q15 18 30 0",
                     WALNUT))


def havarti():
    cells = (shape(polygon(polar(x, y, 19, angle) for angle in range(0, 360, 60)), GOLD, 3.5)
             for x, y in ((-56, 24), (-20, 24), (16, 24), (-38, 56), (-2, 56)))
    return join(_board(), _cube(-4, 4, "#FFE9A6", 1.8), cells,
                shape("M-90 -50L-47 -90H96L58 -50V-20q-12 18 -22 -8q-20 -8 -24 14q-14 16 -22 -14q-26 -10 -40 6q-14 14 -20 -8H-90Z",
                      "#F2A01E"),
                shine("M-50 -66L-38 -78H10"), place(props.bee(), x=100, y=-106, flip=True, scale=1.2))


def gorgonzola():
    def cap(x, y, size):
        return place(glow(0, -30, 60, "#8CFFE0"), box(-6, -30, 12, 34, CREAM, 4, 4),
                     shape("M-28 -24C-24 -64 24 -64 28 -24Z", "#6DF0D0", 4.5), x=x, y=y, scale=size)
    return join(glow(0, 0, 170, "#8CFFE0", 0.7), _board(WALNUT),
                _wedge("#D9CCF0", PURPLE, line("M-100 50l30 -22l30 30l34 -36l34 30l44 -30", "#38D6B4", 9)),
                cap(50, -62, 1.3), cap(-10, -36, 0.95), cap(-116, 86, 0.8))


def cloud_curd():
    return join(line("M0 30V84", RED, 5), _board(SKY), puff("#FFF7DC", (-94, 10, 40), (94, 12, 38), (-52, -40, 50), (26, -58, 58),
                                                            (72, -24, 38), (-36, 22, 44), (36, 24, 44)),
                _holes("#FFF0C0", (-56, -24, 14), (24, -56, 18), (60, 14, 13), (-12, 22, 11)),
                shape("M0 78L-26 64V92L0 80L26 92V64Z", RED, 4))


def mozzarella():
    return join(_board(NAVY), shape("M-80 -30Q0 -110 112 -136L84 -92L140 -96L96 -42L132 -36Q70 50 10 80Z", ORANGE),
                shape("M-60 -30Q0 -84 70 -96L56 -62L94 -60L60 -10L84 -6L10 60Z", YELLOW, 0),
                disc(-40, 16, 70, WHITE), shine("M-86 6Q-80 -24 -54 -34"), _holes(WHITE, (-20, 34, 12), (-58, 46, 8), (-10, -6, 7)),
                _leaf(-56, -48, -34), star(108, 44, 18, YELLOW))


def crescent():
    return join(glow(0, -14, 160, "#FFF6C8"), _board(SILVER), shape("M10 -128A106 106 0 1 0 112 22A86 86 0 0 1 10 -128Z", "#FFF2C4"),
                _holes("#FFF2C4", (-62, -34, 14), (-38, 30, 18), (26, 56, 11)), puff(WHITE, (-56, 78, 17), (-24, 84, 16), (56, 80, 15)),
                star(62, -52, 28, LILAC), sparkle(112, -96, 16))


def colby():
    return join(_board(STEEL), shape(cog_path(12, -16, 106, 12), "#D9822B"), shape(cog_path(-4, -16, 106, 12), "#FFBE4F"),
                line(ring(-4, -16, 62), "#FFE6A8", 9),
                disc(-4, -16, 28, WALNUT), _holes("#FFBE4F", (-48, -48, 9), (36, 24, 10), (34, -58, 7)), shine("M-74 -48Q-60 -80 -32 -90"))


def pepper_jack():
    flecks = join(spots(RED, (-60, -10, 7), (0, 40, 8), (30, -20, 6), (-40, 60, 5)), spots(GREEN, (-20, 0, 6), (-70, 34, 7), (34, 24, 6)))
    return join(_board(COAL), place(props.flame(0, 0), x=10, y=-64, scale=2.2), _cube(-6, 8, "#FFF0C0", 1.7), flecks,
                rod("M104 -6Q104 -30 120 -34", GREEN, 7),
                shape("M86 0Q110 -16 126 6Q134 84 30 90Q92 60 86 0Z", RED), shine("M110 12Q112 36 100 54", 5))


def fondue():
    return join(_board(), rod("M-60 84L-50 40M60 84L50 40", COAL, 6), props.flame(0, 86),
                rod("M30 -50L92 -128M-30 -50L-76 -116", SILVER, 4), box(-98, -142, 36, 34, GINGER, 9),
                disc(94, -130, 11, TEAL), mirrored(rod("M96 -20H132", COAL, 10)), shape("M-102 -46C-116 76 116 76 102 -46Z", RED),
                spots(WHITE, (-56, 8, 8), (0, 24, 8), (56, 8, 8)),
                shape("M-106 -46C-90 -78 90 -78 106 -46Q96 -26 70 -28q-4 34 -24 4H0q-12 44 -30 -2Q-96 -26 -106 -46Z", YELLOW),
                disc(10, -62, 11, YELLOW, 4))


def golden_rind():
    return join(flat(star_path(0, 0, 156, 12, 0.6), "#FFF6C8", 0.7), box(-140, 70, 280, 42, WINE, 21),
                place(_wheel(GOLD, "#FFF0B0"), y=-2, scale=0.96),
                shape("M-58 -44L-70 -112L-36 -86L-10 -128L16 -86L50 -112L38 -44Q-10 -32 -58 -44Z", YELLOW), disc(-10, -66, 10, RED, 4),
                sparkle(-80, 36, 20, WHITE), sparkle(108, -70, 22, WHITE))


def moon_wheel():
    """The stolen cheese of the story."""
    return join(glow(0, 0, 190, "#FFF6C8"), disc(14, 0, 112, SILVER), disc(-4, 0, 112, "#FFF2C4"), line(ring(-4, 0, 94), "#EBD48E", 5),
                _holes("#FFF2C4", (-44, -34, 22), (34, 26, 28), (30, -52, 13), (-46, 44, 14)),
                shape("M62 70L56 134L76 120L94 132L88 66Z", BLUE, 4), shape(cog_path(74, 66, 28, 12), BLUE, 4),
                disc(74, 66, 12, GOLD, 3))


# By asset name: the card's centre (as in the game's ImageCenterPositions), its habitat and the drawing.
CHEESES = {
    "cheese1": ((325, 500), "mountain", swiss),
    "cheese2": ((440, 450), "village", brie),
    "cheese3": ((530, 450), "harbour", feta),
    "cheese4": ((255, 565), "cave", gouda),
    "cheese5": ((285, 510), "deck", edam),
    "cheese6": ((365, 510), "forest", blue),
    "cheese7": ((325, 675), "autumn", camembert),
    "cheese8": ((445, 475), "garden", havarti),
    "cheese9": ((500, 425), "toadstools_night", gorgonzola),
    "cheese10": ((250, 500), "sky", cloud_curd),
    "cheese11": ((365, 445), "pantry", cheddar),
    "cheese12": ((470, 500), "sky_night", mozzarella),
    "cheese13": ((250, 470), "moon_palace", crescent),
    "cheese14": ((420, 410), "workshop", colby),
    "cheese15": ((175, 500), "desert", pepper_jack),
    "cheese16": ((390, 375), "party", fondue),
    "cheese100": ((285, 550), "hoard", golden_rind),
    "default": ((350, 525), "bakery", plain),
}
