"""Clothes, things worn on the back and things worn on the face."""

from dataclasses import dataclass

from palette import *
from pen import *

BODY = "M-36 8C-62 46 -74 98 -63 130C-52 162 52 162 63 130C74 98 62 46 36 8Z"
_TOP = "M-36 8C-60 44 -72 88 -69 120Q0 144 69 120C72 88 60 44 36 8Z"
_GOWN = "M-36 8C-60 50 -72 110 -82 154Q0 176 82 154C72 110 60 50 36 8Z"


@dataclass(frozen=True)
class Garment:
    """Drawn over the body, which runs from y 8 (neck) to 155. Without a sleeve colour the arms are bare."""

    markup: str = ""
    sleeve: str | None = None

    def plus(self, *trimmings):
        return Garment(self.markup + join(*trimmings), self.sleeve)


def _patterned(path, colour, *pattern):
    return shape(path, colour, 0) + clipped(path, *pattern) + line(path, width=OUTLINE)


def _hoops(colour):
    return line("".join(f"M-90 {y}Q0 {y + 22} 90 {y}" for y in range(34, 160, 26)), colour, 12)


def tunic(colour):
    return Garment(shape(_TOP, colour), colour)


def stripes(colour, stripe):
    return Garment(_patterned(_TOP, colour, _hoops(stripe)), colour)


def robe(colour, hem):
    return Garment(_patterned(_GOWN, colour, line("M-90 144Q0 168 90 144M6 20V160", hem, 13)), colour)


def nightshirt():
    return Garment(_patterned(_GOWN, WHITE, line("M-24 10L-54 170M-6 10L-18 170M10 10L18 170M26 10L54 170", SKY, 11)), WHITE)


def dress(colour, dots=WHITE):
    pattern = spots(dots, *((x + y % 20, y, 5) for y in (70, 100, 130, 150) for x in range(-76, 80, 32)))
    return Garment(_patterned(_GOWN, colour, pattern), colour)


def coat(colour, shirt=WHITE):
    side = shape("M30 8C60 44 72 96 76 142Q44 152 22 142Q8 80 22 14Z", colour) + spots(GOLD, (30, 76, 5), (31, 98, 5), (34, 120, 5))
    return Garment(shape(_TOP, shirt) + mirrored(side), colour)


def waistcoat(colour):
    return Garment(mirrored(shape("M32 8C58 44 70 88 68 112L26 122Q14 70 22 12Z", colour)))


def overalls(colour, shirt):
    trousers = shape("M-30 56H34V88Q50 96 68 94C72 150 40 156 0 156S-72 150 -68 94Q-46 96 -30 88Z", colour)
    return tunic(shirt).plus(rod("M-24 58L-30 18M28 58L32 18", colour, 5), trousers, spots(GOLD, (-20, 66, 5), (24, 66, 5)),
                             line("M-12 88H18V104Q3 116 -12 104Z", width=3.5))


def suit(colour, trim):
    """Covers the whole body: diving, space and dragon suits."""
    return Garment(shape(BODY, colour) + oval(6, 98, 36, 42, trim, 4), colour)


def armour():
    return Garment(_patterned(BODY, SILVER, line("M-80 104Q0 126 80 104M-80 124Q0 146 80 124", width=4))
                   + shape("M-26 20H32V116L3 132L-26 116Z", BLUE, 4.5) + star(3, 76, 17, GOLD, 3), STEEL)


def tin_plate(colour):
    return Garment(box(-28, 62, 64, 62, lighter(colour), 10, 4) + shape(cog_path(4, 93, 21), BRASS, 3.5) + spot(4, 93, 6, INK)
                   + spots(darker(colour, 0.45), *((x, y, 3.5) for x in (-46, 52) for y in (84, 104, 124))))


def wrappings():
    return Garment(_patterned(BODY, CREAM, line("M-70 50L70 30M-70 56L70 84M-70 104L70 70M-70 104L70 128M-60 146L70 112", width=3.5)),
                   CREAM)


def barrel():
    staves = "M-62 42Q-88 100 -62 156H62Q88 100 62 42Z"
    return Garment(_patterned(staves, WOOD, line("M-30 42Q-42 100 -30 156M2 42V156M32 42Q44 100 32 156", WALNUT, 4),
                              line("M-90 64Q0 78 90 64M-90 130Q0 144 90 130", STEEL, 12)))


def pumpkin():
    return Garment(join(mirrored(oval(42, 94, 44, 60, ORANGE)), oval(0, 96, 46, 64, ORANGE),
                        flat("M-32 86L-20 62L-8 86ZM10 86L22 62L34 86ZM-36 104L-18 114L-8 104L2 116L14 104L22 114L38 104Q2 164 -36 104Z",
                             INK)))


def fleece():
    return Garment(puff(WHITE, (-36, 44, 24), (36, 44, 24), (-50, 82, 26), (50, 82, 26), (-44, 122, 26), (44, 122, 26), (0, 130, 28),
                        (0, 74, 44)))


def skirt(colour):
    return Garment(shape("M-66 92Q0 108 66 92L84 148L58 136L46 160L24 142L4 164L-18 142L-42 160L-56 136L-84 148Z", colour))


def leotard():
    cut = "M-44 22L-28 14Q10 70 64 80C76 150 40 156 0 156S-84 150 -44 22Z"
    return Garment(_patterned(cut, GOLD, spots(WALNUT, (-36, 60, 7), (-10, 84, 8), (-44, 104, 8), (30, 100, 7), (-6, 126, 8),
                                               (40, 134, 7))))


def tutu():
    return Garment(shape(_TOP, PINK) + puff("#FFD9E2", *((x, 122 - abs(x) / 6, 20) for x in (-84, 84, -56, 56, -28, 28, 0))))


def fishtail():
    return Garment(join(shape("M-92 120Q-138 116 -146 66Q-112 70 -102 92Q-96 62 -68 54Q-60 100 -92 120Z", LIME),
                        shape("M-64 88Q0 104 66 88C86 190 -90 208 -104 112Q-84 128 -64 88Z", TEAL),
                        line("M-40 118q12 14 24 0q12 14 24 0q12 14 24 0M-50 142q12 14 24 0q12 14 24 0q12 14 24 0", ICE, 3.5),
                        beads(WHITE)))


def apron(colour):
    return shape("M-24 42H30L36 80L52 86L48 144Q4 158 -42 144L-46 86L-30 80Z", colour, 4.5) + line("M-14 104H22V120Q4 132 -14 120Z",
                                                                                                   width=3.5)


def belt(colour=WALNUT):
    return shape("M-67 92Q0 110 67 92L69 108Q0 126 -69 108Z", colour, 4) + box(-6, 97, 24, 23, GOLD, 4, 4)


def satchel(colour=WOOD):
    return rod("M36 22L-40 110", colour, 7) + box(-72, 100, 58, 44, colour, 9) + line("M-70 114Q-42 132 -16 114", width=3.5)


def scarf(colour):
    return shape("M-36 30Q-76 22 -124 44L-108 54L-118 72Q-70 54 -34 48Z", colour) + rod("M-42 28Q0 52 42 28", colour, 18)


def neckerchief(colour):
    return shape("M-46 20H48L6 74Z", colour)


def ruff(colour):
    return puff(colour, *((x, 42 - abs(x) / 4, 15) for x in (-48, 48, -25, 25, 0)))


def bow_tie(colour):
    return shape("M4 44L-22 30V60L4 46L30 60V30Z", colour, 4) + disc(4, 45, 6, colour, 3.5)


def necktie(colour):
    return shape("M-6 28H10L6 42L14 84L2 98L-10 84L-2 42Z", colour, 4)


def beads(colour):
    return join(disc(x, 62 - x * x / 56, 7.5, colour, 3) for x in range(-39, 40, 13))


def cape(colour):
    return shape("M-38 10C-84 50 -104 110 -116 160Q-84 148 -62 164H62Q80 150 104 158C96 100 78 50 38 10Z", colour)


def high_collar():
    return cape(WINE) + mirrored(shape("M20 40L112 -44L96 30Z", RED))


def moth_wings():
    return mirrored(oval(76, 122, 46, 38, LILAC), shape("M24 50C60 -20 150 -50 158 0C164 70 110 110 24 84Z", STRAW),
                    disc(120, 24, 20, PURPLE, 4), spot(120, 24, 8, WHITE))


def dragon_wings():
    return mirrored(shape("M30 60L104 -16Q146 20 150 76Q128 58 116 86Q96 68 82 100Z", ORANGE),
                    line("M104 -12L116 82M104 -12L82 94", width=3.5))


def rucksack(colour):
    return join(box(-118, 30, 90, 106, colour, 18), box(-130, 82, 30, 40, lighter(colour), 8), box(-128, 6, 92, 32, TEAL, 16),
                line("M-104 8V36"))


def spectacles():
    return join(spot(x, y, 23, WHITE, opacity=0.25) + line(ring(x, y, 23), width=5.5)
                for x, y in ((-6, -4), (46, -7))) + line("M-30 -6L-70 -14")


def dark_glasses():
    return join(line("M-70 -14L46 -8"), disc(-6, -4, 20, COAL), disc(45, -7, 19, COAL), shine("M-15 -8l8 -7M37 -11l8 -7", 4))


def eyepatch():
    return line("M-74 10L40 -50", width=5) + shape("M-26 -14L12 -28C24 20 -24 26 -26 -14Z", COAL)


def bandit_mask():
    eyes = join(spot(x, y, 13, WHITE, 11) + spot(x + 5, y, 6.5, INK) for x, y in ((-4, -4), (45, -7)))
    return shape("M-77 -14Q-10 -40 66 -28L74 4Q46 20 22 6Q-10 26 -77 6Z", COAL) + eyes


def face_wrap():
    return shape("M-77 10Q10 24 76 4Q108 4 104 26C80 76 -70 90 -77 10Z", NAVY) + line("M-30 42Q20 50 70 30", BLUE, 3.5)


def moustache(colour):
    return place(mirrored(shape("M0 -4C16 -16 30 6 50 -12C50 20 14 24 0 6Z", colour, 4)), x=66, y=32, turn=-6, scale=0.95)


def beard(colour, length=120):
    return shape(f"M-44 30Q-10 52 20 50Q60 58 84 38Q88 {length - 34} 56 {length - 14}L50 {length - 28}L28 {length}L12 {length - 24}"
                 f"L0 {length - 12}Q-46 {length - 44} -44 30Z", colour)


def curd_beard():
    return puff(YELLOW, (-46, 42, 16), (-26, 60, 19), (76, 54, 14), (56, 70, 18), (2, 72, 20), (28, 78, 21), (8, 96, 15), (38, 100, 14))


def clown_nose():
    return disc(88, 14, 20, RED) + shine("M80 8l6 -4")


def fangs():
    return shape("M20 39L28 60L35 43ZM48 43L55 59L61 38Z", WHITE, 3)


def rivets():
    return line("M-42 -52Q-60 0 -40 52", width=3) + spots(INK, (-56, -26, 3), (-61, -2, 3), (-58, 22, 3))


def earring():
    return rod(ring(-98, -12, 11), GOLD, 2.5)
