"""Big pieces of scenery, standing on their origin, and the perches that lift a subject to its place on the card."""

import props
from palette import *
from pen import *

STONE = "#B9B2AC"
LAMPLIGHT = "#FFE38A"


def _pane(x, y, width, height, glass=LAMPLIGHT):
    return box(x, y, width, height, glass, 6) + line(f"M{x + width / 2} {y}v{height}M{x} {y + height / 2}h{width}", width=4)


def cottage(roof=RED, wall=CREAM):
    return join(box(44, -370, 36, 90, STONE, 3), box(-104, -240, 208, 240, wall, 3), line("M-104 -128H104M0 -240V-128", WALNUT, 9),
                shape("M-132 -230L0 -378L132 -230Z", roof), disc(0, -284, 20, LAMPLIGHT), _pane(-78, -208, 52, 56), _pane(26, -208, 52, 56),
                shape("M-72 0V-70a30 30 0 0 1 60 0V0Z", TEAL), _pane(20, -96, 58, 52),
                puff(ROSE, (28, -38, 10), (48, -36, 12), (70, -38, 10)))


def clock_tower():
    return join(box(-62, -420, 124, 420, STRAW, 3), shape("M-84 -416L0 -560L84 -416Z", TEAL), disc(0, -344, 44, WHITE),
                line("M0 -374V-344L22 -332", width=6), _pane(-18, -250, 36, 64), shape("M-30 0V-80a30 30 0 0 1 60 0V0Z", WALNUT))


def lamp_post():
    return rod("M0 0V-300", COAL, 10) + box(-18, -40, 36, 40, COAL) + place(props.lantern(), y=-410, scale=1.5)


def tree(leaves=GREEN):
    return join(shape("M-56 0Q-24 -60 -30 -300H30Q26 -60 60 0Z", WOOD), line("M-8 -60V-130M10 -170V-220", WALNUT),
                oval(2, -190, 12, 18, WALNUT),
                puff(leaves, (-100, -330, 70), (100, -334, 72), (-56, -420, 78), (54, -428, 80), (0, -320, 76)),
                spots(lighter(leaves, 0.3), (-70, -430, 14), (-110, -340, 10), (30, -450, 10), (70, -340, 12)))


def pine(needles=PINE):
    return box(-16, -70, 32, 70, WALNUT) + join(
        shape(f"M{-half} {y}Q{-half / 3} {y - 70} 0 {y - 180}Q{half / 3} {y - 70} {half} {y}Q0 {y + 30} {-half} {y}Z", needles)
        for half, y in ((130, -60), (104, -170), (76, -270)))


def toadstool(cap=RED):
    return join(shape("M-44 0Q-24 -110 -30 -220H30Q26 -110 48 0Q0 14 -44 0Z", CREAM),
                shape("M-140 -200C-130 -370 130 -370 140 -200Q0 -170 -140 -200Z", cap),
                spots(WHITE, (-80, -236, 18), (-20, -286, 22), (50, -250, 17), (100, -222, 11), (-10, -222, 10)))


def flower(petals=WHITE):
    return join(rod("M0 0Q-20 -160 0 -320", GREEN, 10), shape("M-8 -90Q20 -190 100 -180Q70 -90 -8 -90Z", LIME),
                shape("M-10 -150Q-40 -230 -104 -220Q-80 -150 -10 -150Z", LIME),
                (place(oval(0, -58, 22, 38, petals), y=-330, turn=turn) for turn in range(0, 360, 45)), disc(0, -330, 32, GOLD))


def beacon():
    return join(glow(0, -420, 190, LAMPLIGHT, 0.7), shape("M-76 0L-44 -380H44L76 0Z", WHITE), shape("M-69 -80L-62 -160H62L69 -80Z", RED),
                shape("M-56 -240L-50 -310H50L56 -240Z", RED), _pane(-34, -450, 68, 62), box(-60, -392, 120, 18, COAL),
                shape("M-50 -448L0 -504L50 -448Z", RED))


def ship(sail=WHITE):
    return join(rod("M0 -60V-400", WALNUT), shape("M0 -400L70 -382L0 -362Z", RED),
                shape("M-100 -330Q0 -350 100 -330Q130 -230 104 -130Q0 -160 -104 -130Q-80 -230 -100 -330Z", sail),
                place(props.wedge(), x=8, y=-220, scale=1.1),
                shape("M-170 -110H-100L-90 -84H110L180 -112Q150 0 90 6H-110Q-160 -20 -170 -110Z", WOOD),
                (disc(x, -44, 13, LAMPLIGHT) for x in (-70, 0, 70)))


def mast():
    return join(line("M0 -620L-190 0M0 -620L190 0M0 -620L130 0", WALNUT), rod("M0 0V-680", WOOD, 22),
                shape("M-150 -560H150Q190 -430 150 -290Q0 -330 -150 -290Q-120 -430 -150 -560Z", CREAM), rod("M-170 -560H170", WALNUT),
                place(props.wedge(), x=12, y=-410, scale=1.7))


def palm():
    frond = shape("M0 0C40 -80 140 -60 180 30L130 0L120 24L86 -10L66 12Z", GREEN)
    return join(rod("M-20 0Q-40 -200 10 -380", WOOD, 30),
                place(mirrored(frond, place(frond, turn=-42, scale=0.85)), disc(-14, 14, 20, WALNUT),
                                                                disc(20, 16, 20, WALNUT), x=10, y=-380))


def seaweed(colour=GREEN):
    return join(place(shape("M-10 0C-60 -90 20 -140 -24 -230S0 -340 6 -400C50 -330 4 -290 24 -220S-14 -100 18 0Z", colour), x=x,
                      scale=scale, turn=x / 6)
                for x, scale in ((-50, 0.7), (54, 0.8), (0, 1.1)))


def coral():
    return rod("M0 0V-230M0 -70Q-70 -80 -74 -180M0 -120Q66 -120 70 -220M-70 -130L-116 -150M56 -146L108 -150", ROSE, 26)


def gravestone():
    return shape("M-64 0V-130a64 64 0 0 1 128 0V0Z", STONE) + line("M-32 -130H32M-32 -104H32M-20 -78H20", STEEL,
                                                                   7) + puff(PINE, (-50, -6, 18), (-22, 0, 14))


def bare_tree():
    return rod("M0 0Q20 -160 -10 -300T30 -480M6 -200Q80 -230 110 -330q10 -40 -24 -36M-8 -290Q-90 -300 -110 -390q0 -36 30 -24", "#5D4A5E",
               24)


def column(colour=CREAM):
    return join(box(-44, -520, 88, 520, colour, 0), line("M-22 -490V-40M0 -490V-40M22 -490V-40", darker(colour)),
                box(-62, -34, 124, 34, colour),
                box(-62, -544, 124, 34, colour))


def urn():
    return join(mirrored(rod("M40 -220Q110 -230 76 -140", GINGER)),
                shape("M-40 0C-130 -130 -70 -180 -36 -210L-50 -250H50L36 -210C70 -180 130 -130 40 0Z", GINGER),
                line("M-70 -110l20 -22l20 22l20 -22l20 22l20 -22l20 22l20 -22", COAL, 8))


def _shelves(contents):
    return join(box(-130, -560, 260, 560, WALNUT),
                (place(band(-112, -112, 224, 112, darker(WALNUT, 0.4)), row, box(-124, 0, 248, 14, WOOD, 2),
                                                          y=-426 + index * 134) for index, row in enumerate(contents)))


def bookcase():
    spines = (RED, TEAL, GOLD, NAVY, GREEN, WINE, BLUE)
    return _shelves(join(box(-108 + i * 36, -72 - (i * 13 + row * 7) % 32, 34, 72 + (i * 13 + row * 7) % 32, spines[(i + row * 3) % 7], 3,
                             4)
                         for i in range(6)) for row in range(4))


def dresser():
    preserves = (WINE, ORANGE, LIME, PURPLE, GOLD)
    return _shelves(join(place(props.jar(preserves[(i + row * 2) % 5]), x=-72 + i * 72, y=-36, scale=0.85) for i in range(3))
                    for row in range(4))


def flask_rack():
    return _shelves(join(place(props.flask() if (i + row) % 2 else props.bottle(), x=-70 + i * 70, y=-12, scale=0.72) for i in range(3))
                    for row in range(4))


def window(view=SKY, drapes=RED):
    return join(shape("M-100 -250V-440a100 100 0 0 1 200 0V-250Z", view), spot(42, -450, 24, "#FFF6C8"),
                line("M0 -540V-250M-100 -390H100", WALNUT, 10),
                mirrored(shape("M124 -552H50Q60 -420 112 -360L96 -250H128Z", drapes)), rod("M-136 -552H136", WALNUT),
                box(-126, -256, 252, 20, WOOD))


def porthole():
    return disc(0, -400, 96, BRASS) + disc(0, -400, 72, ICE) + flat("M-69 -390q23 -20 46 0t46 0t46 0A70 70 0 0 1 -69 -390Z", BLUE)


def oven():
    return join(box(-36, -640, 72, 360, "#C0694C"), shape("M-150 0V-190C-150 -350 150 -350 150 -190V0Z", "#CE7856"),
                box(-160, -96, 320, 22, STONE),
                shape("M-84 -96V-150C-84 -250 84 -250 84 -150V-96Z", COAL), place(props.flame(0, 0), y=-104, scale=2.6))


def machine():
    return join(rod("M-60 -200V-470H40V-560", STEEL, 22), shape(cog_path(60, -270, 96, 10), BRASS), disc(60, -270, 26, WALNUT),
                box(-120, -220, 240, 220, TEAL, 18), disc(-50, -140, 40, WHITE), line("M-50 -140L-28 -164", RED, 6),
                disc(40, -160, 12, RED),
                disc(78, -160, 12, YELLOW), line("M20 -100H90M20 -76H90M20 -52H90", width=7))


def bed():
    return join(box(-170, -230, 34, 230, WOOD, 14), box(140, -160, 34, 160, WOOD, 14), oval(-86, -142, 54, 30, WHITE),
                box(-138, -128, 280, 90, ROSE, 18),
                spots(WHITE, (-90, -84, 10), (-30, -70, 10), (30, -94, 10), (90, -74, 10)))


def safe():
    return join(box(-130, -300, 260, 300, STEEL, 22), box(-102, -272, 204, 244, SILVER, 14), shape(cog_path(0, -150, 62, 6), BRASS),
                disc(0, -150, 20, COAL))


def painting():
    return join(box(-110, -560, 220, 270, GOLD), band(-86, -536, 172, 222, PINE),
                mirrored(disc(40, -470, 28, ASH), spot(40, -468, 16, PINK)),
                shape("M-60 -316Q0 -440 60 -316Z", WINE), oval(0, -424, 46, 42, ASH), spots(INK, (-16, -430, 5), (16, -430, 5)),
                spot(0, -410, 7, ROSE))


def cactus():
    return rod("M0 -20V-330M0 -130Q-84 -120 -80 -240M0 -190Q80 -180 76 -290", GREEN, 48) + line("M-8 -300V-40M10 -280V-60", PINE,
                                                                                                4) + disc(0, -362, 14, ROSE)


def scaffold():
    return join(rod("M-110 0V-500M110 0V-500M-110 -20L110 -200M110 -220L-110 -400", WOOD), box(-140, -222, 280, 20, STRAW),
                box(-140, -422, 280, 20, STRAW),
                place(props.wedge(), y=-446, scale=1.7), place(props.wedge(), x=-30, y=-238, scale=1.2))


def palace():
    def tower(x, height, half):
        return place(box(-half, -height, half * 2, height, WHITE, 3), _pane(-14, 30 - height, 28, 48),
                     shape(f"M{-half - 12} {-height}Q{-half - 20} {-height - 60} 0 {-height - 120}"
                           f"Q{half + 20} {-height - 60} {half + 12} {-height}Z", LILAC),
                     star(0, -height - 130, 16, YELLOW), x=x)
    return join(tower(-104, 240, 40), tower(104, 280, 40), tower(0, 380, 62), shape("M-34 0V-80a34 34 0 0 1 68 0V0Z", NAVY))


def snowman():
    return join(mirrored(disc(52, -286, 34, WHITE)), disc(0, -90, 100, WHITE), disc(0, -226, 66, WHITE),
                rod("M-52 -172Q0 -146 54 -172", RED, 16),
                spots(INK, (-22, -238, 7), (22, -238, 7), (0, -110, 8), (0, -70, 8)), shape("M-4 -226L54 -212L-4 -202Z", ORANGE, 4))


def balloons():
    return join(line(f"M0 0Q{x / 3} -200 {x} {y + 60}", width=3) + oval(x, y, 52, 64, colour) + shine(f"M{x - 28} {y - 14}q4 -22 22 -30")
                for x, y, colour in ((-70, -400, TEAL), (66, -420, GOLD), (0, -500, RED)))


def treasure():
    coins = (oval(x, y, 22, 10, YELLOW, 4) for x, y in ((-90, -30), (-30, -70), (50, -40), (10, -130), (110, -16), (-20, -14)))
    return join(shape("M-190 0Q-80 -60 -40 -150Q0 -200 44 -146Q90 -60 190 0Z", GOLD), coins, place(props.goblet(), x=10, y=-190, turn=14),
                sparkle(-70, -150, 22))


def crystals(colour=LILAC):
    return join(place(shape("M-30 0L-38 -170L0 -230L38 -170L30 0Z", colour), shine("M-16 -160L-12 -50"), x=x, turn=x / 2.2, scale=scale)
                for x, scale in ((-50, 0.7), (54, 0.8), (0, 1.15)))


def windmill():
    sails = (place(box(6, -170, 44, 130, WHITE, 2), rod("M0 0V-176", WALNUT, 5), y=-270, turn=turn) for turn in range(25, 360, 90))
    return join(shape("M-84 0L-52 -260H52L84 0Z", CREAM), shape("M-62 -256C-60 -350 60 -350 62 -256Z", RED), box(-22, -76, 44, 76, WALNUT),
                sails,
                disc(0, -270, 13, BRASS))


def hot_air_balloon(colour=RED):
    return join(line("M-50 -330L-26 -262M50 -330L26 -262"), box(-32, -266, 64, 46, WOOD, 10),
                shape("M-44 -326C-210 -460 -90 -590 0 -590S210 -460 44 -326Z", colour),
                shape("M-18 -326C-80 -460 -40 -590 0 -590S80 -460 18 -326Z", CREAM))


def barrels():
    return join(place(barrel(130, 56), x=x, y=y) for x, y in ((-60, -130), (60, -130), (0, -262)))


# Perches hang from their origin, which is the middle of the top surface, down to `height`.

def _stack(height, nominal, layer):
    count = max(1, round(height / nominal))
    return join(place(layer(index, height / count), y=index * height / count) for index in reversed(range(count)))


def crates(height):
    def crate(index, tall):
        return place(box(-118, -8, 236, tall + 8, WOOD), box(-98, 12, 196, tall - 32, darker(WOOD, 0.12), 2, 4),
                     rod(f"M-90 {tall - 28:.0f}L90 20", WOOD, 12), x=index % 2 * 16, flip=index % 2 == 1)
    return _stack(height, 160, crate)


def books(height):
    def volume(index, tall):
        return place(box(-126, -6, 252, tall + 6, (RED, TEAL, GOLD, NAVY, GREEN)[index % 5], 14), box(-96, 7, 220, tall - 20, WHITE, 8, 4),
                     line(f"M-70 {tall / 2 - 3:.0f}H110", SILVER, 3), x=(0, 14, -10)[index % 3], flip=index % 2 == 1)
    return _stack(height, 62, volume)


def cheeses(height):
    def wheel(index, tall):
        rind = (GOLD, RED, ORANGE)[index % 3]
        return place(box(-124, -4, 248, tall + 12, rind, 26), oval(0, 2, 120, 18, lighter(rind)), x=(0, 12, -8)[index % 3])
    return _stack(height, 90, wheel)


def table(height):
    cloth = "M-128 -14H128L142 62q-24 18 -47 0q-24 18 -47 0q-24 18 -48 0q-24 18 -48 0q-24 18 -47 0q-24 18 -47 0Z"
    checks = line("M-150 4H150M-150 42H150" + "".join(f"M{x} -20L{x * 1.1:.0f} 80" for x in range(-108, 120, 43)), RED, 19, 0.5)
    return join(mirrored(rod(f"M88 40L100 {height}", WOOD, 18)), shape(cloth, WHITE), clipped(cloth, checks), line(cloth, width=OUTLINE))


def barrel(height, half=112):
    def cask(_, tall):
        return join(shape(f"M{-half} 0Q{-half * 1.25} {tall / 2:.0f} {-half} {tall:.0f}"
                          f"Q0 {tall + half / 4:.0f} {half} {tall:.0f}Q{half * 1.25} {tall / 2:.0f} {half} 0Z", WOOD),
                    (line(f"M{x} 0Q{x * 1.25} {tall / 2:.0f} {x} {tall + 4:.0f}", WALNUT, 4) for x in (-half / 2, 0, half / 2)),
                    (rod(f"M{-half * 1.06:.0f} {y:.0f}Q0 {y + half / 4:.0f} {half * 1.06:.0f} {y:.0f}", STEEL, 7)
                     for y in (tall * 0.24, tall * 0.76)),
                    oval(0, 0, half, half / 6, lighter(WOOD)))
    return _stack(height, 220, cask)


def stump(height):
    return join(shape(f"M-108 0Q-100 {height - 50} -156 {height}Q-90 {height + 22} -60 {height + 2}"
                      f"Q0 {height + 34} 60 {height + 2}Q100 {height + 20} 156 {height}"
                      f"Q100 {height - 50} 108 0Z", WOOD), line(f"M-62 44V{height - 34}M8 70V{height - 14}M64 40V{height - 50}", WALNUT, 6),
                oval(0, 0, 108, 24, STRAW), line("M-70 0a70 13 0 1 0 140 0a70 13 0 1 0 -140 0", WOOD, 3),
                puff(GREEN, (-124, height - 2, 22), (-92, height + 8, 18)))


def mushroom(height, cap=RED):
    return join(shape(f"M-38 40Q-30 {height / 2} -56 {height}Q0 {height + 22} 56 {height}Q30 {height / 2} 38 40Z", CREAM),
                shape("M-150 62C-140 -44 140 -44 150 62Q0 96 -150 62Z", cap),
                spots(WHITE, (-100, 40, 14), (-36, 50, 17), (42, 44, 13), (104, 42, 15)))


def rock(height, colour=STONE):
    def boulder(index, tall):
        half = 112 + index * 16
        return place(shape(f"M{24 - half} -14H{half - 34}Q{half + 6} 0 {half + 8} {tall - 22:.0f}"
                           f"Q{half} {tall + 8:.0f} 60 {tall + 8:.0f}H-70"
                           f"Q{-half - 14} {tall + 6:.0f} {-half - 6} {tall - 36:.0f}Q{-half} 0 {24 - half} -14Z", colour),
                     line(f"M-76 {tall / 3:.0f}l24 16l-8 22M44 {tall / 2:.0f}l30 -8", darker(colour, 0.3)), flip=index % 2 == 1)
    return _stack(height, 130, boulder)


def plinth(height, colour=CREAM):
    return join(box(-84, 0, 168, height, colour, 0), line("".join(f"M{x} 46V{height - 40}" for x in (-50, -17, 17, 50)), darker(colour), 6),
                box(-120, -10, 240, 38, colour, 10), box(-120, height - 22, 240, 38, colour, 10))


def podium(height):
    def drum(index, tall):
        return join(box(-116, 0, 232, tall, (BLUE, RED)[index % 2]), (star(x, tall / 2 + 4, 24, YELLOW) for x in (-68, 0, 68)),
                    box(-124, tall - 12, 248, 22, GOLD, 10), box(-124, -10, 248, 24, GOLD, 10))
    return _stack(height, 150, drum)


def chimney(height):
    courses = "".join(f"M-96 {y}H96M{-40 + y % 88} {y}v-44" for y in range(66, int(height), 44))
    return box(-96, 0, 192, height + 10, "#C0694C", 3) + line(courses, darker("#C0694C", 0.3), 4) + box(-118, -10, 236, 36, STONE)


def cloud(_, colour=WHITE):
    return puff(colour, (-116, 34, 36), (116, 36, 34), (-64, 26, 44), (62, 28, 44), (0, 24, 44), (-36, 60, 38), (36, 62, 36))
