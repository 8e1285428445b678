"""The traps. Each fits within 150 of the origin and stands on y = BASE."""

import props
from palette import *
from pen import *

BASE = 140


def _bait(x, y=122, scale=0.8):
    return place(props.wedge(), x=x, y=y, scale=scale)


def novice():
    dome = "M-112 0C-116 -170 116 -170 112 0Z"
    weave = line("".join(f"M-120 {y}Q0 {y - 22} 120 {y}" for y in (-26, -54, -82))
                 + "".join(f"M{x} 0Q{x} -100 0 -134" for x in range(-84, 90, 42)), WOOD, 5)
    return join(_bait(22), line("M84 92Q120 96 118 124T146 134", RED, 5), rod("M88 134L80 -6M82 30L104 4", WALNUT, 8),
                place(shape(dome, STRAW), clipped(dome, weave), line(dome, width=OUTLINE), box(-122, -12, 244, 24, WOOD, 12), x=-12, y=52,
                      turn=-34, scale=0.98),
                rod("M76 90h20", RED, 3))


def teacup():
    cup = join(rod("M-84 -110C-160 -120 -150 -30 -98 -40", WHITE, 14), box(-44, -150, 88, 22, WHITE),
               shape("M-108 0C-108 -180 108 -180 108 0Z", WHITE),
               line("M-98 -18H98", SKY, 16), rod("M-108 0H108", GOLD, 6),
               (puff(ROSE, *(polar(x, y, 11, angle) + (7,) for angle in range(0, 360, 72))) + spot(x, y, 6, GOLD)
                for x, y in ((-48, -62), (4, -92), (52, -60))))
    return join(oval(0, 124, 146, 20, WHITE), spot(0, 121, 104, SKY, 10), _bait(28, 112), rod("M104 116L92 10", SILVER, 6),
                oval(92, 4, 13, 22, SILVER),
                place(cup, x=6, y=54, turn=-27, scale=0.92))


def clockwork():
    bars = "".join(f"M{x} 110V-20Q{x} -96 0 -108" for x in (-90, -54, 54, 90))
    return join(place(props.key(), x=84, y=40, turn=90, scale=0.76), shape(cog_path(-104, 60, 42), STEEL), disc(-104, 60, 11, WALNUT),
                flat("M-90 110V-20Q-90 -96 0 -108Q90 -96 90 -20V110Z", CREAM, 0.55), _bait(0, 92, 0.9),
                rod(bars + "M-18 20V-100M18 20V-100M-90 20H90", BRASS, 6),
                rod(ring(0, -128, 13), BRASS, 5), disc(0, -50, 36, BRASS), disc(0, -50, 26, WHITE, 4), line("M0 -68V-50L13 -42"),
                box(-112, 104, 224, 34, TEAL, 10),
                spots(GOLD, (-84, 121, 5), (0, 121, 5), (84, 121, 5)))


def bottle():
    glass = "M-100 -70H30Q70 -70 84 -18H128V34H84Q70 88 30 88H-100Q-140 88 -140 50V-32Q-140 -70 -100 -70Z"
    return join(shape("M-116 138L-100 70H-60L-48 138ZM6 138L18 70H56L72 138Z", WOOD), shape(glass, "#B5E8DE"),
                clipped(glass, flat("M-150 54q20 -16 40 0t40 0t40 0t40 0t40 0t40 0V100H-150Z", BLUE)), rod("M-36 30V-52", WALNUT, 3),
                shape("M-30 -50Q24 -24 16 16H-30ZM-42 -38L-84 16H-42Z", WHITE, 4), shape("M-94 26H26L6 60H-76Z", RED, 4.5),
                line(glass, width=OUTLINE),
                shine("M-122 0V-28Q-120 -52 -92 -54", 8), box(118, -26, 18, 68, "#B5E8DE", 8),
                line("M132 42L112 136M148 42L132 136M128 66h14M123 90h14M118 114h14", WALNUT, 5),
                line("M104 -18Q90 -60 106 -84", width=3), place(box(-20, -20, 40, 40, WOOD), x=112, y=-98, turn=20))


def barrel():
    staves = "M-88 -70Q-130 36 -88 130Q0 150 88 130Q130 36 88 -70Z"
    barnacles = (disc(x, y, r, CREAM, 4) + spot(x, y - 1, r / 3, INK)
                 for x, y, r in ((-84, 104, 15), (-96, 78, 11), (-62, 122, 11), (86, -20, 13), (96, 4, 9)))
    return join(shape(staves, WOOD), line("M-46 -70Q-66 36 -46 134M0 -70V40M46 -70Q66 36 46 134", WALNUT),
                rod("M-100 -30Q0 -8 100 -30M-102 92Q0 114 102 92", STEEL, 9),
                oval(0, -70, 88, 16, COAL), rod("M64 -72L70 -120", STRAW, 5), place(oval(0, 0, 92, 14, WOOD), x=-4, y=-102, turn=-19),
                shape("M-44 138V88a44 44 0 0 1 88 0V138Z", COAL), _bait(0, 124, 0.7), barnacles,
                place(box(-46, -22, 92, 44, CREAM), spots(INK, (-12, -7, 4), (12, -7, 4)), line("M-18 5Q0 18 18 5"), y=6, turn=-7),
                place(props.starfish(), x=104, y=146, scale=0.7))


def toadstool():
    return join(box(44, -138, 26, 60, STEEL, 3), shape("M-72 -20Q-66 70 -92 132Q0 150 92 132Q66 70 72 -20Z", CREAM),
                shape("M-144 -4C-136 -166 136 -166 144 -4Q0 28 -144 -4Z", RED),
                spots(WHITE, (-90, -36, 19), (-28, -84, 23), (48, -56, 18), (104, -26, 12), (-14, -22, 11)),
                shape("M-50 138V84a34 34 0 0 1 68 0V138Z", COAL), _bait(-16, 126, 0.6), shape("M-50 138L-84 128V70Q-74 52 -50 72Z", TEAL),
                disc(46, 56, 17, YELLOW), line("M46 40V72M30 56H62", width=3), puff(GREEN, (74, 126, 16), (100, 130, 12)))


def lantern():
    return join(glow(0, 26, 170, YELLOW), rod(ring(0, -120, 20), PURPLE, 6), shape("M-84 -44H84L66 108H-66Z", "#FFE98F"),
                glow(0, 40, 66, WHITE), _bait(0, 90, 0.85),
                place(props.flame(0, 0), y=42, scale=1.7), rod("M-84 -44L-66 108M84 -44L66 108M-48 -44L-40 108M48 -44L40 108", NAVY, 5),
                shape("M-112 -38Q-40 -60 -22 -102H22Q40 -60 112 -38Z", PURPLE), star(0, -66, 15, YELLOW, 3),
                shape("M-74 104H74L98 138H-98Z", PURPLE),
                sparkle(-122, 30, 16), sparkle(124, 60, 13))


def storybook():
    tower = join(box(42, -50, 40, 130, LILAC, 2), shape("M34 -50L62 -108L90 -50Z", ROSE), box(55, -26, 14, 24, YELLOW, 6, 3))
    return join(glow(0, 0, 160, "#FFF6C8"), shape("M-146 92L0 104L146 92V128L0 140L-146 128Z", WINE),
                mirrored(shape("M0 92Q60 48 122 62L138 114Q60 104 0 128Z", WHITE), line("M70 92L116 90", STEEL, 3)), mirrored(tower),
                box(-44, -60, 88, 150, lighter(LILAC), 2), shape("M-54 -60L0 -138L54 -60Z", BLUE),
                shape("M-30 90V40a30 30 0 0 1 60 0V90Z", COAL), _bait(0, 80, 0.55),
                line("M-16 16V40M0 12V40M16 16V40", SILVER, 4), disc(0, -28, 13, YELLOW, 4),
                shape("M-8 128V150L4 142L14 150V126Z", GOLD, 4),
                sparkle(-118, -40, 18), sparkle(120, -4, 14))


def balloon():
    return join(line("M-52 30L-42 88M52 30L42 88M0 30V88", WALNUT, 5), _bait(0, 78, 0.7), box(-54, 86, 108, 52, STRAW, 14),
                line("M-50 106H50M-50 122H50M-24 90V136M0 90V136M24 90V136", WOOD, 3.5),
                box(-60, 80, 120, 14, WOOD), shape("M-48 30C-190 -60 -100 -150 0 -150S190 -60 48 30Z", RED),
                shape("M-30 30C-110 -60 -60 -150 0 -150S110 -60 30 30Z", CREAM),
                shape("M-10 30C-40 -60 -20 -150 0 -150S40 -60 10 30Z", TEAL), box(-54, 22, 108, 15, GOLD),
                mirrored(line("M60 90L76 104", width=3), oval(78, 118, 13, 17, SAND)),
                shine("M-98 -70Q-94 -102 -72 -118"))


def moonbeam():
    return join(flat("M-20 -70H40L104 112H-84Z", "#FFF6C8", 0.6), glow(6, -80, 110, "#FFF6C8"),
                rod("M-100 112C-150 20 -130 -110 -40 -116", SILVER, 11),
                box(-122, 106, 244, 32, NAVY, 14), oval(0, 106, 116, 16, SKY),
                shape("M-4 -148A60 60 0 1 0 72 -72A48 48 0 0 1 -4 -148Z", YELLOW),
                place(props.wedge(), x=10, y=54, turn=-14, scale=0.95),
                (star(x, y, r, YELLOW, 3) for x, y, r in ((62, -124, 15), (-124, 10, 16), (112, 0, 13))),
                sparkle(-40, 10, 13, WHITE), sparkle(66, 70, 12, WHITE))


def lullaby():
    def note(x, y, colour):
        return place(rod("M9 0V-38L26 -30", colour, 3), oval(0, 0, 12, 9, colour, 4), x=x, y=y)
    return join(shape("M-100 40L-112 -100Q0 -140 100 -100L92 40Z", TEAL), shape("M-80 30L-90 -84Q0 -116 78 -84L72 30Z", NAVY, 4),
                shape("M-20 -84A30 30 0 1 0 20 -46A24 24 0 0 1 -20 -84Z", YELLOW, 3),
                spots(YELLOW, (44, -70, 4), (-62, -50, 4), (54, -30, 3)), box(-92, 12, 176, 50, PINK, 25),
                _bait(-4, 14, 0.75), rod("M100 90H126V60H140", BRASS, 6), box(-110, 46, 212, 80, TEAL, 10), box(-116, 40, 224, 16, GOLD),
                star(-4, 92, 21, GOLD),
                disc(-88, 130, 10, GOLD), disc(80, 130, 10, GOLD), note(118, -30, ROSE), note(-134, 0, YELLOW))


# By catalogue id: the card's centre (as in the game's ImageCenterPositions), its habitat and the drawing.
TRAPS = {
    0: ((200, 475), "garden", novice),
    1: ((410, 650), "parlour", teacup),
    2: ((210, 325), "workshop", clockwork),
    3: ((150, 530), "island", bottle),
    4: ((450, 600), "harbour", barrel),
    5: ((315, 590), "forest", toadstool),
    6: ((330, 450), "forest_night", lantern),
    7: ((255, 540), "library", storybook),
    8: ((450, 575), "meadow", balloon),
    16: ((450, 575), "moon", moonbeam),
    22: ((215, 450), "bedroom", lullaby),
}
