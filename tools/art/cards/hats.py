"""Headwear. The origin is the crown, where the head is about 112 wide; the eyes are 44 below it."""

from palette import *
from pen import *


def _dome(colour, height=56, half=58):
    return shape(f"M{-half} 10C{-half - 4} {-height * 1.3:g} {half + 4} {-height * 1.3:g} {half} 10Q0 -6 {-half} 10Z", colour)


def _cuff(colour):
    return shape("M-62 -8Q0 -28 62 -8L63 13Q0 -5 -63 13Z", colour)


def _brim(colour, half=92):
    return shape(f"M{-half} 4Q0 -44 {half} 0Q{half - 8} 18 40 12Q0 6 -40 15Q{8 - half} 22 {-half} 4Z", colour)


def _peak(colour):
    return shape("M-14 0Q50 -18 92 12Q50 22 -14 0Z", colour)


def _cone(colour, height=100, half=46):
    return shape(f"M{-half} 2L0 {-height}L{half} 2Q0 14 {-half} 2Z", colour)


def _cowl(colour, tip=""):
    """Wraps the head and leaves the face open."""
    return shape(f"M-62 104C-104 70 -96 -6 -40 -26{tip}C20 -44 78 -14 82 34C60 2 20 -4 -12 4C-58 16 -66 66 -30 110Z", colour)


def _plume(colour, x, y, turn):
    return place(shape("M0 0C-24 -24 -20 -62 10 -80C24 -52 20 -22 0 0Z", colour, 4.5), line("M0 0Q-2 -36 6 -58", width=3),
                 x=x, y=y, turn=turn)


def _goggles(y=-12):
    return join(rod(f"M-58 {y + 12}Q0 {y - 12} 58 {y + 10}", WALNUT, 8),
                (disc(x, y, 21, BRASS) + disc(x, y, 13, ICE, 3.5) for x in (-12, 32)))


def shako():
    return join(puff(WHITE, (6, -82, 13)), shape("M-42 4L-48 -66Q0 -80 50 -66L44 4Z", NAVY), line("M-42 -50Q0 -10 44 -50", GOLD, 6),
                star(2, -52, 13, GOLD, 3), _peak(COAL), box(-46, -8, 92, 14, RED))


def kerchief(colour):
    return join(shape("M0 -30C-36 -76 -58 -42 0 -26C56 -40 40 -78 0 -30Z", colour), _dome(colour, 36, 64), disc(0, -32, 10, colour),
                spots(WHITE, (-38, -10, 5), (-14, -16, 5), (16, -12, 5), (42, -10, 5)))


def toque():
    return join(puff(WHITE, (-38, -50, 28), (0, -64, 32), (38, -50, 28)), shape("M-44 6L-42 -34Q0 -42 42 -34L44 6Q0 -4 -44 6Z", WHITE),
                line("M-20 -30V-10M2 -32V-12M24 -30V-10", SILVER))


def peaked_cap(colour):
    return join(shape("M-50 2L-66 -32Q0 -66 70 -38L52 0Z", colour), _peak(COAL), box(-52, -12, 104, 16, RED), disc(14, -30, 10, GOLD, 4))


def mortarboard():
    return join(_dome(COAL, 34, 48), shape("M-88 -34L4 -62L92 -38L0 -12Z", COAL), line("M2 -38L-66 -24V6", GOLD, 5),
                shape("M-66 2L-76 28H-56Z", GOLD, 4))


def straw_hat():
    petals = (polar(34, -24, 11, angle) + (7,) for angle in range(0, 360, 72))
    return join(_brim(STRAW, 108), shape("M-44 -8C-46 -70 46 -70 46 -10Q0 -22 -44 -8Z", STRAW), line("M-40 -17Q0 -30 42 -19", RED, 10),
                puff(WHITE, *petals), spot(34, -24, 6, GOLD))


def nightcap(colour):
    return join(shape("M56 0C50 -70 -20 -96 -70 -62C-100 -42 -110 -10 -108 22C-90 -8 -76 -22 -56 -22L-56 0Z", colour),
                line("M24 -52Q-6 -48 -40 -26M-24 -70Q-50 -56 -66 -34", WHITE, 9), _cuff(WHITE), puff(WHITE, (-108, 30, 14)))


def wild_hair(colour):
    return shape("M-56 14L-88 -4L-60 -18L-76 -54L-38 -42L-32 -84L-4 -52L22 -90L32 -46L70 -62L58 -22L84 -10L56 10Q0 -10 -56 14Z", colour)


def inventor():
    return wild_hair(WHITE) + _goggles()


def sailor_cap():
    return join(puff(RED, (0, -52, 11)), oval(0, -24, 66, 24, WHITE), shape("M-52 -14Q0 -24 52 -14L52 6Q0 -6 -52 6Z", NAVY))


def souwester():
    return join(shape("M-104 40Q-80 -20 0 -22Q60 -30 92 -12Q70 14 20 6Q-40 4 -66 46Z", YELLOW),
                shape("M-52 -2C-60 -72 50 -76 52 -16Q0 -22 -52 -2Z", YELLOW), shine("M-32 -30Q-24 -46 -4 -50"))


def saucepan():
    return place(rod("M46 -22L108 -36", COAL, 12), box(-50, -54, 100, 56, "#D9814E", 12), box(-58, -6, 116, 13, "#D9814E"),
                 shine("M-34 -40V-18"), turn=-8)


def diving_helmet():
    bolts = (polar(10, 48, 95, angle) + (3.5,) for angle in range(0, 360, 30))
    return join(box(-12, -72, 44, 24, BRASS), spot(10, 48, 92, ICE, opacity=0.25), rod(ring(10, 48, 95), BRASS, 20),
                spots(WALNUT, *bolts), shine("M-48 14Q-36 -14 -8 -22", 8))


def beanie(colour, bobble=None):
    return join(bobble and puff(bobble, (0, -68, 16)), _dome(colour, 62, 54), _cuff(bobble or lighter(colour, 0.2)),
                line("M-26 -42L-30 -24M0 -48V-28M26 -42L30 -24", darker(colour, 0.35), 4))


def lighthouse():
    return join(glow(0, -70, 70, YELLOW), shape("M-38 4L-24 -56H24L38 4Q0 12 -38 4Z", WHITE), shape("M-33 -16L-28 -38H28L33 -16Z", RED, 4),
                box(-17, -82, 34, 26, YELLOW, 2), shape("M-26 -82L0 -102L26 -82Z", RED), rod("M-28 -56H28", COAL, 3))


def tresses(colour):
    return join(shape("M62 16C60 -44 -64 -52 -82 20C-92 60 -112 84 -94 118C-60 124 -44 90 -50 56C-48 30 -24 18 4 -2Q30 18 62 16Z", colour),
                line("M-62 30Q-62 70 -80 96", darker(colour, 0.3), 4), star(-44, -4, 21, GOLD))


def bandana(colour):
    return join(shape("M-60 8L-108 0L-92 22L-104 48Z", colour), _dome(colour, 42, 66), disc(-64, 12, 10, colour),
                spots(WHITE, (-32, -14, 6), (0, -24, 6), (32, -14, 6)))


def palm_hat():
    frond = shape("M0 -34C20 -76 78 -66 104 -10L78 -26L72 -12L54 -32L42 -18Z", GREEN)
    return join(_dome(STRAW, 40, 52), mirrored(frond, place(frond, x=10, y=-16, turn=-32, scale=0.72)), disc(0, -34, 12, WALNUT))


def bicorne():
    return join(_plume(RED, -40, -36, -36), shape("M-104 4Q-70 -24 -54 -54Q0 -96 56 -54Q70 -26 106 0Q0 -8 -104 4Z", COAL),
                line("M-84 -6Q-58 -26 -46 -48Q0 -82 48 -48Q60 -26 86 -8", GOLD, 5), line("M-20 -16L22 -34M-20 -34L22 -16", WHITE, 6),
                shape("M-16 -34L18 -34L18 -48L-4 -58Z", YELLOW, 3))


def acorn_cap():
    return join(rod("M0 -50Q0 -70 16 -76", WALNUT), _dome(WOOD, 58, 68),
                line("M-50 -12q10 12 20 0q10 10 20 -2q10 12 20 0q10 12 20 2q10 12 20 0M-34 -32q11 12 22 -2q12 12 24 0q11 14 22 2", WALNUT))


def toadstool_cap(colour=RED):
    return join(oval(0, 2, 88, 15, CREAM), shape("M-110 2C-104 -104 104 -104 110 2Q0 -16 -110 2Z", colour),
                spots(WHITE, (-66, -26, 13), (-18, -50, 17), (36, -38, 12), (76, -22, 9), (4, -20, 7)))


def skep():
    coils = (box(-half, y, half * 2, 25, STRAW, 13) for half, y in ((20, -78), (38, -60), (52, -40), (62, -18)))
    return join(coils, flat("M-8 4a12 14 0 0 1 24 0Z", INK))


def archer_cap():
    return join(_plume(RED, -22, -14, -24), shape("M-60 0L-22 -66Q30 -46 70 0Z", GREEN),
                shape("M-72 14L-62 -26Q10 -2 98 2Q20 16 -72 14Z", PINE))


def hood(colour):
    return _cowl(colour, "Q-50 -56 -72 -70Q-20 -68 6 -36")


def witch_hat():
    return join(_brim(PURPLE, 112), shape("M-46 -8Q-30 -50 -22 -72L-62 -70Q-20 -116 14 -90Q30 -50 48 -10Q0 -20 -46 -8Z", PURPLE),
                line("M-38 -19Q0 -30 40 -21", LIME, 12), box(-4, -37, 22, 22, GOLD, 3, 4))


def thimble():
    dimples = ((x, y, 4) for y in (-54, -40, -26) for x in (-24, -8, 8, 24))
    return join(_plume(BLUE, -4, -52, -58), shape("M-50 0L-40 -56Q0 -92 40 -56L50 0Z", SILVER), spots(STEEL, *dimples), _cuff(SILVER))


def beret(colour, plume=None):
    return join(_plume(plume, -28, -22, -34) if plume else rod("M4 -46L8 -58", colour, 5),
                shape("M-50 8C-100 -10 -60 -52 10 -50C84 -46 88 -8 50 4Q0 -8 -50 8Z", colour))


def hard_hat():
    return join(_dome(ORANGE, 58, 56), rod("M-64 8Q0 -10 74 6", ORANGE, 8), glow(24, -28, 52, YELLOW), disc(24, -28, 18, STEEL),
                disc(26, -28, 10, "#FFF6C8", 3))


def antennae():
    return join(mirrored(line("M12 -10L24 -40"), _plume(STRAW, 20, -30, 16)), puff(WHITE, (-18, -8, 14), (2, -14, 16), (20, -8, 13)))


def bandages():
    return join(shape("M-60 0Q-90 30 -112 20L-104 48Q-74 48 -58 20Z", CREAM), _dome(CREAM, 34, 66),
                shape("M-74 20L40 -26L60 -4L-76 44Z", CREAM, 4), shape("M-76 62L-10 104L-34 108Q-64 100 -76 62Z", CREAM, 4),
                shape("M-30 -26L72 14L70 28L-52 -10Z", CREAM, 4))


def patched_hat():
    return join(_brim(WINE, 84), shape("M-40 -8L-46 -44L-30 -70L38 -60L44 -10Q0 -20 -40 -8Z", WINE), box(-2, -52, 26, 24, SKY, 2, 4),
                line("M-40 -16Q0 -28 42 -18", STRAW, 7))


def antlers():
    robin = join(shape("M-10 0L-30 -8L-12 10Z", WALNUT, 4), disc(0, 0, 15, WOOD, 4), spot(5, 5, 8, RED), spot(5, -5, 2.5, INK),
                 shape("M14 -5L24 -1L14 3Z", GOLD, 2))
    return join(mirrored(rod("M20 -6Q30 -56 84 -76M36 -44L24 -82M58 -64L60 -94", WOOD)), place(robin, x=84, y=-92, scale=0.9),
                puff(GREEN, (-46, 2, 14), (-24, -10, 16), (2, -14, 16), (28, -10, 15), (48, 2, 13)), spots(RED, (-20, -10, 5), (26, -8, 5)))


def flying_cap():
    return join(shape("M-70 0Q-90 50 -70 84Q-44 80 -42 6Z", WOOD), _dome(WOOD, 50, 66), _goggles(-16))


def cloud():
    return puff(WHITE, (-50, -2, 20), (-28, -28, 26), (8, -38, 28), (40, -18, 24), (56, 2, 15), (0, -10, 20))


def star_hat():
    return join(_cone(NAVY, 104, 54), _cuff(BLUE), star(-4, -42, 14, YELLOW, 0), spots(YELLOW, (20, -32, 3), (4, -68, 3), (-26, -28, 3)))


def bubble_helmet():
    return join(rod("M10 -52V-78", STEEL, 3), disc(10, -84, 9, RED, 4), spot(10, 44, 100, ICE, opacity=0.3),
                rod(ring(10, 44, 100), WHITE, 5),
                shine("M-58 6Q-44 -26 -10 -36", 10), box(-48, 124, 116, 22, STEEL, 10))


def flat_cap():
    return join(_peak(STEEL), shape("M-60 12C-84 -46 10 -56 78 -6Q0 -8 -60 12Z", STEEL),
                line("M-36 -26L-28 0M-8 -32L0 -6M22 -26L26 -8", SILVER, 3))


def moon_crown():
    return join(glow(0, -60, 70, "#FFF6C8"), shape("M-22 -100A36 36 0 1 0 36 -66A30 30 0 0 1 -22 -100Z", YELLOW),
                shape("M-46 4L-56 -36L-26 -18L0 -42L26 -18L56 -36L46 4Q0 -4 -46 4Z", SILVER), disc(0, -14, 7, SKY, 3))


def fedora():
    return join(_brim(COAL, 94), shape("M-46 -8L-38 -62Q-18 -70 0 -56Q20 -72 40 -62L48 -10Q0 -20 -46 -8Z", COAL),
                line("M-40 -20Q0 -31 42 -22", WHITE, 11))


def racing_helmet():
    return join(_cowl(RED), _dome(RED, 56, 68), line("M-14 -6Q-22 -30 -12 -46", WHITE, 15), _peak(WHITE), disc(-62, 52, 15, WHITE, 4))


def picture_hat():
    return join(_plume(WHITE, -14, -22, -48), _plume(PINK, -6, -22, -12), _brim(WINE, 118),
                shape("M-40 -8C-42 -58 42 -58 42 -10Q0 -20 -40 -8Z", WINE), puff(PINK, (-18, -20, 13), (4, -20, 10)))


def police_helmet():
    return join(disc(0, -84, 8, SILVER), _dome(NAVY, 90, 52), rod("M-58 8Q0 -10 66 8", NAVY, 8),
                place(star(0, 0, 22, YELLOW), x=8, y=-38, turn=18))


def top_hat(colour, ribbon):
    return join(_brim(colour, 74), shape("M-38 -8L-48 -80Q0 -94 48 -80L40 -10Q0 -20 -38 -8Z", colour),
                line("M-33 -22Q0 -31 35 -24", ribbon, 14),
                shine("M-30 -70L-26 -44"))


def conjuror_hat():
    ear = place(oval(0, -22, 11, 26, WHITE, 4.5), spot(0, -22, 4, PINK, 16), x=14, y=-62, turn=18)
    return mirrored(ear) + place(top_hat(COAL, PURPLE), scale=0.8, wide=1.15, y=2)


def clown_wig():
    return join(puff(ORANGE, (-68, 22, 20), (-58, -6, 22), (-30, -18, 18), (34, -16, 18), (60, -2, 20)),
                place(_cone(TEAL, 62, 28), puff(YELLOW, (0, -64, 10)), spots(WHITE, (0, -34, 5), (0, -12, 5)), y=-18))


def kiss_curl():
    return shape("M-46 4C-40 -34 0 -26 2 -16C6 -30 46 -30 48 2Q20 8 2 -10Q-20 12 -46 4Z", COAL)


def turban():
    return join(_plume(TEAL, 8, -30, 0), shape("M-62 14C-100 -60 96 -80 64 10Q30 4 8 -8Q-20 10 -62 14Z", ROSE),
                line("M-60 -12Q-20 -14 6 -32M62 -16Q34 -16 12 -32", WINE), oval(8, -20, 12, 15, GOLD), spot(8, -20, 6, TEAL, 8))


def bun():
    return join(disc(0, -48, 26, WALNUT), shape("M-60 18C-60 -46 60 -46 60 12Q24 8 8 -8Q-16 14 -60 18Z", WALNUT),
                shape("M-28 -22L-30 -42L-12 -32L2 -50L14 -32L32 -42L28 -22Q0 -30 -28 -22Z", SILVER, 4))


def stetson():
    return join(shape("M-44 -6L-36 -68Q-16 -76 0 -62Q18 -78 38 -68L46 -6Z", STRAW), line("M-38 -22H40", WALNUT, 10),
                shape("M-110 -34Q-70 -6 0 -14Q70 -6 112 -38Q104 16 0 8Q-100 20 -110 -34Z", STRAW))


def headband():
    return join(shape("M-66 10Q-100 -4 -130 20Q-104 22 -112 52Q-84 42 -66 10Z", RED), _dome(NAVY, 32, 64),
                shape("M-72 4Q0 -20 66 2L70 20Q0 -2 -76 24Z", RED))


def widows_peak():
    return shape("M-74 34C-76 -44 66 -44 66 16Q46 -6 22 24Q-4 -12 -40 6Q-60 14 -74 34Z", COAL) + shine("M-30 -12Q-6 -22 16 -16", 4)


def viking_helmet():
    return join(mirrored(shape("M44 -6Q104 -14 88 -84Q74 -44 36 -38Z", CREAM)), _dome(STEEL, 62, 56), _cuff(BRASS),
                spots(WALNUT, (-40, -3, 3), (-14, -7, 3), (14, -7, 3), (40, -3, 3)))


def dragon_hood():
    return join(mirrored(shape("M22 -34L46 -84L52 -24Z", CREAM)), shape("M-16 -40L0 -74L16 -40Z", ORANGE), _cowl(GREEN),
                shape("M-30 6L-20 22L-8 2L6 18L18 0L32 18L44 4L56 24L64 8Z", WHITE, 3.5), _dome(GREEN, 54, 66),
                (disc(x, -24, 13, WHITE, 4) + spot(x + look, -22, 5, INK) for x, look in ((-12, 4), (30, -3))))


def party_hat():
    return place(_cone(SKY, 86, 38), line("M-22 -20L14 -38M-12 -48L6 -58M-14 -2L24 -18", ROSE, 8), puff(YELLOW, (0, -86, 12)), turn=8, y=-4)


def snow_hood():
    fur = (polar(2, 52, 74, angle) + (15,) for angle in range(-140, 61, 20))
    return join(_cowl(SKY), puff(WHITE, (0, -54, 15)), _dome(SKY, 50, 66), puff(WHITE, *fur))


def pumpkin_lid():
    return join(line("M6 -44q30 -26 40 -6t-14 6q10 -30 36 -18", GREEN, 5), rod("M0 -34Q-4 -56 8 -66", PINE, 12),
                shape("M-62 6C-60 -52 60 -52 62 6L42 -4L24 8L4 -6L-16 8L-38 -4Z", ORANGE))


def frog_hat():
    return join(mirrored(disc(30, -48, 19, LIME), spot(30, -50, 11, WHITE), spot(28, -50, 6, INK)), _brim(LIME, 82), _dome(LIME, 48, 54),
                line("M-24 -24Q0 -8 24 -24"))
