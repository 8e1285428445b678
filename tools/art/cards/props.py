"""Things to hold, which also litter the scenery. The origin is the grip."""

from palette import *
from pen import *


def _handle(top, bottom=30, colour=WOOD):
    return rod(f"M0 {bottom}V{top}", colour, 7)


def flame(x, y):
    return glow(x, y - 12, 44, YELLOW) + shape(f"M{x} {y}c-18 -4 -10 -20 0 -34c10 14 18 30 0 34Z", GOLD, 3.5)


def wedge():
    return join(shape("M-42 -22L14 -52Q36 -44 44 -22Z", lighter(YELLOW), 4.5), shape("M-42 -22H44V14H-42Z", YELLOW, 4.5),
                spots("#DE9B26", (-22, -4, 7), (6, 3, 5), (26, -8, 8)))


def cog(colour=BRASS):
    return shape(cog_path(0, -20, 40), colour, 4.5) + disc(0, -20, 12, WALNUT, 4)


def key():
    return join(_handle(-44, 20, BRASS), mirrored(disc(24, -58, 25, BRASS), disc(26, -58, 9, CREAM, 4)))


def drum():
    return join(box(-48, -14, 96, 56, WHITE), line("M-44 -6L-22 34L0 -6L22 34L44 -6", BLUE), box(-51, 32, 102, 13, RED),
                oval(0, -14, 50, 13, CREAM), mirrored(rod("M50 -6L18 -40", STRAW, 3), disc(16, -42, 7, RED, 4)))


def jar(colour=WINE):
    return join(box(-34, -34, 68, 74, colour, 16), shape("M-30 -52H30L40 -26L22 -32L10 -24L-6 -32L-22 -24L-40 -28Z", WHITE, 4.5),
                oval(0, 8, 19, 16, CREAM, 3), spot(0, 9, 8, colour), shine("M-25 -14V0", 4))


def baguette():
    return box(-17, -140, 36, 200, "#E3A657", 18) + line("M-6 -104l16 -12M-6 -72l16 -12M-6 -40l16 -12", CREAM, 7)


def letter():
    return place(box(-40, -56, 80, 56, WHITE, 4), line("M-38 -53L0 -24L38 -53", width=3.5), disc(0, -24, 9, RED, 3), turn=-18, x=6)


def book(colour=RED):
    return join(shape("M0 -14L-60 -30V34L0 46L60 34V-30Z", colour), mirrored(shape("M0 -16Q24 -42 52 -36V24Q24 22 0 38Z", WHITE, 4),
                line("M12 -10Q26 -22 42 -20M12 4Q26 -8 42 -6M12 18Q26 6 42 8", STEEL, 3)))


def watering_can():
    return place(rod("M-20 16C-26 -18 18 -18 14 16", STEEL, 5), rod("M20 54L48 18", STEEL, 8), box(-30, 12, 58, 54, TEAL, 8),
                 disc(50, 14, 9, SILVER, 4), shine("M-18 26V50", 5), x=-4, scale=0.95)


def candle():
    return join(box(-10, -62, 22, 54, CREAM, 4), oval(0, -8, 30, 8, BRASS), flame(1, -64))


def spanner():
    return join(_handle(-70, 34, SILVER), shape("M-10 -118V-92H12V-118C44 -100 28 -62 0 -62C-28 -62 -42 -100 -10 -118Z", SILVER))


def mop():
    return join(_handle(-100, 96),
                shape("M0 -132C-40 -140 -38 -90 -30 -66L-18 -78L-10 -58L2 -76L14 -58L22 -78L34 -68C40 -96 38 -140 0 -132Z", CREAM),
                line("M-4 -122Q-20 -110 -18 -82M2 -120V-82M8 -122Q24 -110 22 -84", STEEL, 3), spots(SKY, (-26, -48, 4), (30, -44, 5)))


def fish():
    return join(shape("M0 20L-16 48H16Z", BLUE, 4), oval(0, -6, 18, 34, SKY, 4.5), spot(5, -22, 3.5, INK),
                line("M-12 -10Q0 -2 12 -10", width=3))


def fishing_rod():
    return join(rod("M0 40Q-6 -100 22 -180", WOOD, 4), line("M22 -180L26 -110", width=2.5), place(fish(), x=27, y=-78, scale=0.9),
                disc(-10, 22, 10, STEEL, 4))


def ladle():
    return join(_handle(-70, 30, SILVER), oval(0, -92, 27, 30, SILVER), spot(0, -92, 17, STEEL, 20),
                line("M-6 -134q-10 -12 0 -22t0 -20", WHITE, 5))


def starfish():
    return star(4, -34, 42, ROSE, 5) + spots(CREAM, (4, -34, 4), (4, -52, 3), (20, -39, 3), (-12, -39, 3), (14, -20, 3), (-6, -20, 3))


def bottle():
    return join(box(-7, -96, 14, 18, WOOD, 3, 4), shape("M-9 -82H9V-56Q24 -48 24 -30V18H-24V-30Q-24 -48 -9 -56Z", PINE),
                band(-21, -32, 42, 24, CREAM), shine("M-3 -74V-56", 4))


def lantern():
    return join(glow(0, 42, 62, YELLOW), line(ring(0, 4, 12)), box(-21, 22, 42, 46, "#FFE98F", 6), shape("M-27 24L0 6L27 24Z", COAL),
                box(-26, 64, 52, 10, COAL, 3), spot(0, 46, 8, ORANGE, 12))


def trident():
    return join(_handle(-150, 90, GOLD), rod("M-24 -142V-120Q0 -92 24 -120V-142", GOLD, 6), star(0, -158, 12, GOLD))


def cannonball():
    return join(line("M12 -66Q16 -92 32 -88", WALNUT, 5), shape(star_path(34, -92, 17, 7), YELLOW, 3), box(0, -74, 20, 16, STEEL, 3),
                disc(2, -32, 34, COAL), shine("M-18 -38Q-14 -52 0 -54"))


def coconut():
    return join(rod("M6 -40L16 -78L32 -82", ROSE, 3), shape("M-32 -42C-36 14 36 14 32 -42Z", WALNUT), oval(0, -42, 32, 9, WHITE, 4.5))


def cutlass():
    return join(shape("M-9 -16Q-14 -100 26 -148Q32 -80 12 -16Z", SILVER), _handle(-10, 22, WALNUT), rod("M-20 -16H18Q34 6 4 26", GOLD, 5))


def acorn():
    return join(shape("M-36 -14C-42 34 -10 48 0 54C10 48 42 34 36 -14Z", "#DDA64E"), rod("M0 -38L6 -52", WALNUT, 5),
                shape("M-44 -6C-44 -50 44 -50 44 -6Q0 2 -44 -6Z", WALNUT), shine("M-22 10Q-20 24 -12 32"))


def snail():
    return place(line("M24 -34L22 -52M32 -34L38 -50", width=3.5), shape("M-36 0Q-10 -14 18 -16Q18 -40 30 -38Q44 -30 34 0Z", LIME, 4.5),
                 disc(-6, -32, 25, GINGER), line("M-6 -32q8 0 6 8q-8 10 -18 -2q-6 -18 14 -20", width=3.5), spot(31, -28, 2.5, INK), y=-10)


def bee():
    return join(oval(-6, -20, 9, 14, ICE, 3.5), oval(8, -20, 9, 14, ICE, 3.5), oval(0, 0, 24, 17, YELLOW, 4.5),
                line("M-10 -13V13M2 -14V14", width=6), spot(14, -3, 3, INK))


def honey_dipper():
    return join(_handle(-60), (oval(0, y, half, 8, GOLD, 4) for y, half in ((-48, 16), (-60, 22), (-72, 22), (-84, 15))),
                place(bee(), x=12, y=-140, flip=True))


def bow():
    return join(line("M-26 -96V86", width=2.5), rod("M-26 -96C14 -70 12 60 -26 86", WOOD, 7), rod("M-40 -14H30", STRAW, 2),
                shape("M28 -25L50 -14L28 -3Z", SILVER, 4))


def lamp_pole():
    return join(rod("M0 100V-150Q4 -184 22 -166", WALNUT, 6), place(lantern(), x=18, y=-160, scale=0.85))


def broom():
    return join(_handle(-120, 40), shape("M-12 30L-30 98L-12 90L0 100L12 90L30 98L12 30Z", STRAW), box(-15, 28, 30, 12, RED, 4, 4))


def needle():
    return join(shape("M0 -170L9 10Q14 52 0 54Q-14 52 -9 10Z", SILVER, 4.5), line("M0 26V42", width=4),
                line("M0 40q36 4 30 28t-24 26", RED, 5))


def button(colour=RED):
    holes = ((x, y, 4.5) for x in (-9, 9) for y in (-9, 9))
    return disc(0, 0, 40, colour) + line(ring(0, 0, 28), darker(colour, 0.3), 4) + spots(INK, *holes)


def lute():
    return place(box(-8, -96, 16, 70, WALNUT, 3), box(-13, -112, 26, 22, WOOD, 4),
                 shape("M0 -44C44 -20 52 44 0 46C-52 44 -44 -20 0 -44Z", GINGER), spot(0, -2, 12, INK),
                 line("M-3 -92V28M3 -92V28", CREAM, 1.5),
                 line("M-12 28H12"), turn=64, x=-6, y=8)


def shovel():
    return _handle(-80, 70) + shape("M-27 -70H27V-104Q22 -130 0 -142Q-22 -130 -27 -104Z", SILVER) + line("M0 -72V-108", STEEL)


def bulb():
    return join(glow(0, -56, 62, YELLOW), shape("M-12 -20C-14 -36 -30 -42 -30 -62A30 30 0 1 1 30 -62C30 -42 14 -36 12 -20Z", "#FFEE9C"),
                box(-13, -22, 26, 22, STEEL, 4), line("M-5 -26L-10 -60L0 -52L10 -60L5 -26", ORANGE, 3))


def paper_roll():
    return join(shape("M28 -40V30L40 60H8L0 30V-40Z", WHITE, 4.5), box(-28, -60, 56, 54, WHITE, 10), oval(0, -60, 28, 10, WHITE, 4.5),
                spot(0, -60, 10, WOOD, 4))


def staff():
    return join(rod("M0 100Q8 0 -2 -60T8 -128", WALNUT, 9), glow(10, -146, 46, LIME),
                puff(LIME, (-4, -136, 13), (22, -140, 13), (8, -158, 14)))


def paper_plane():
    return place(shape("M-36 -10L52 -44L4 16L-4 -2L-16 14L-18 -4Z", WHITE, 4.5), line("M-18 -4L52 -44L-4 -2", width=3), y=-22)


def crook():
    return rod("M0 100V-130C0 -176 40 -168 34 -126", STRAW, 7) + shape("M-12 -70Q-12 -94 0 -94T12 -70Z", GOLD, 4)


def telescope():
    return place(box(-9, -20, 18, 50, WALNUT, 3), box(-14, -70, 28, 54, BRASS, 3), box(-20, -118, 40, 52, BLUE, 3),
                 oval(0, -118, 21, 7, ICE, 4), turn=6)


def bolt():
    return glow(6, -50, 52, YELLOW, 0.6) + shape("M4 -136H40L16 -76H40L-14 44L-2 -42H-24Z", YELLOW)


def pickaxe():
    return _handle(-110, 60) + shape("M-46 -92Q0 -144 46 -92Q0 -114 -46 -92Z", SILVER)


def flag():
    return join(_handle(-170, 100, SILVER), shape("M4 -170H44L38 -148L44 -124H4Z", TEAL, 4.5), place(wedge(), x=21, y=-141, scale=0.26))


def trowel():
    return join(_handle(-30, 18), shape("M0 -112L30 -44L0 -30L-30 -44Z", SILVER), puff(YELLOW, (-4, -58, 12), (8, -70, 9)))


def wand():
    return join(_handle(-100, 50, SILVER), glow(0, -116, 54, "#FFF6C8"), star(0, -116, 32, YELLOW, 5))


def sack():
    return join(shape("M-10 6C-58 50 -44 92 0 92C46 92 52 48 10 6L22 -20L0 -12L-22 -20Z", STRAW), place(wedge(), y=62, scale=0.5))


def coin():
    return disc(4, -40, 34, GOLD) + line(ring(4, -40, 24), WOOD, 3) + star(4, -40, 15, WOOD, 0)


def steering_wheel():
    return join(rod("M0 8L-42 0M0 8L42 0M0 8V48", SILVER, 5), rod(ring(0, 6, 45), COAL, 9), disc(0, 8, 12, RED, 4))


def fan():
    return shape("M0 4L-42 -58Q0 -104 46 -60Z", PINK) + line("M0 4L-20 -72M0 4L2 -78M0 4L24 -72", WINE, 3)


def paintbrush():
    return join(_handle(-80, 50, RED), box(-9, -96, 18, 22, SILVER, 2, 4),
                shape("M-9 -96C-26 -120 -4 -128 6 -152C26 -124 20 -108 9 -96Z", BLUE))


def stop_sign():
    return _handle(-80, 60, WHITE) + disc(4, -104, 36, RED) + band(-18, -111, 44, 14, WHITE, 3)


def hoop():
    return rod(ring(4, -44, 40), GOLD, 7) + join(star(*polar(4, -44, 40, angle), 11, RED, 3) for angle in (-60, 10, 80))


def pie():
    return join(puff(WHITE, (-22, -32, 15), (0, -42, 20), (22, -32, 15)), shape("M-42 -28H42L30 -8H-30Z", GINGER), disc(0, -68, 8, RED, 4))


def barbell():
    return rod("M-110 0H110", STRAW, 6) + mirrored(oval(108, 0, 38, 31, "#8FA83E"), oval(132, 0, 9, 13, RED, 4),
                                                   shine("M88 -12Q98 -20 112 -20"))


def crystal_ball():
    return join(glow(0, -4, 74, ICE), shape("M-22 26H22L34 50H-34Z", GOLD), disc(0, -4, 38, "#A8E4F0"), sparkle(8, 0, 18, WHITE),
                shine("M-24 -10Q-20 -26 -4 -30"))


def playing_cards():
    return join(place(box(-19, -74, 38, 60, WHITE, 5, 4), flat("M0 -58L10 -44L0 -30L-10 -44Z", suit), turn=turn)
                for turn, suit in ((-28, RED), (-4, COAL), (20, RED)))


def ribbon():
    return _handle(-50, 10, WHITE) + rod("M0 -52C50 -60 44 -96 14 -92S-6 -128 28 -134S40 -170 14 -166", ROSE, 5)


def lasso():
    return rod("M-4 50Q14 10 0 0Q-4 -40 8 -70C-44 -96 -10 -160 20 -150S50 -90 8 -70", STRAW, 4)


def throwing_star():
    return shape(star_path(4, -44, 44, 4, 0.4), YELLOW) + spots("#DE9B26", (4, -44, 7), (4, -66, 3.5), (24, -44, 3.5))


def goblet():
    return join(_handle(-30, 18, GOLD), oval(0, 22, 20, 6, GOLD, 4), shape("M-27 -74C-30 -10 30 -10 27 -74Z", GOLD),
                oval(0, -74, 27, 8, WHITE, 4), disc(0, -48, 7, RED, 3))


def flask():
    return join(shape("M-10 -78H10V-52L36 -8Q38 4 26 4H-26Q-38 4 -36 -8L-10 -52Z", ICE), flat("M-17 -34H17L32 -6L28 1H-28L-32 -6Z", LIME),
                disc(6, -98, 8, LIME, 3), disc(-6, -120, 6, LIME, 3), disc(12, -138, 10, LIME, 3))


def axe():
    return _handle(-124, 60) + shape("M-12 -112H6Q24 -116 30 -134Q56 -96 30 -58Q24 -80 6 -84H-12Z", SILVER)


def marshmallow():
    return join(_handle(-100, 40), flame(0, -112), box(-18, -116, 36, 36, WHITE, 10), band(-14, -112, 28, 9, GINGER, 4))


def cake():
    return join(box(-44, -8, 88, 46, GINGER), shape("M-46 -12H46V10q-11 16 -23 0q-11 16 -23 0q-11 16 -23 0q-11 16 -23 0Z", PINK, 4.5),
                rod("M-54 42H54", WHITE, 4), disc(-26, -18, 8, RED, 3.5), disc(0, -18, 8, RED, 3.5), disc(26, -18, 8, RED, 3.5))


def snowflake():
    arms = "".join("M4 -56L{:.0f} {:.0f}".format(*polar(4, -56, 38, angle)) for angle in range(0, 360, 60))
    return rod(arms, ICE, 5) + shape(star_path(4, -56, 27, 6, 0.55), WHITE, 4)


def umbrella():
    return join(rod("M-14 24Q0 40 0 20V-150", WALNUT, 4),
                place(shape("M-66 0C-60 -64 60 -64 66 0q-22 -16 -44 0q-22 -16 -44 0q-22 -16 -44 0Z", RED),
                      line("M-22 -4Q-18 -34 0 -46Q18 -34 22 -4", width=3.5), y=-150, x=-16, scale=0.9))


def feather():
    return shape("M0 0Q-20 -16 -22 -38L-10 -38L-22 -54Q-14 -98 14 -116Q28 -90 27 -66L14 -54L26 -50Q20 -18 0 0Z", WHITE,
                 4.5) + line("M-2 20Q0 -40 10 -86", STEEL, 3.5)


def horn():
    return join(shape("M-70 -46Q-30 10 30 -52L66 -8Q-30 56 -80 -38Z", CREAM), place(oval(0, 0, 12, 32, BRASS), x=48, y=-30, turn=-38),
                line("M-30 -18L-38 8M2 -26L12 12", BRASS, 8))
