"""One mouse, put together from shared parts. It faces right, fits within 170 of the origin sideways and stands on y = FEET."""

from dataclasses import dataclass

import props
from garments import BODY, Garment
from palette import *
from pen import *

FEET = 182

_HEADS = {
    "smooth": "M-76 0C-78 -42 -46 -64 -4 -64C38 -64 62 -42 70 -14C76 -2 90 6 92 18C92 38 62 64 6 64C-44 64 -74 44 -76 0Z",
    "tufted": "M-76 0C-78 -42 -46 -64 -4 -64C38 -64 62 -42 70 -14C76 -2 90 6 92 18C92 38 62 64 6 64Q-30 66 -52 54L-76 54L-68 40L-90 32"
              "L-75 20L-88 8Z",
    "chubby": "M-72 -8C-72 -44 -44 -64 -4 -64C38 -64 62 -42 70 -14C76 -2 92 6 92 20C94 50 62 70 2 70C-70 72 -102 34 -72 -8Z",
}

# Per pose: the free arm, the holding arm, the free paw, and the paw that grips the prop with the prop's tilt.
_POSES = {
    "stand": ("M-40 42Q-98 70 -62 100", "M42 44Q72 84 106 76", (-60, 101), (112, 74, 5)),
    "wave": ("M-42 46Q-92 62 -112 22", "M42 44Q72 84 106 76", (-114, 16), (112, 74, 5)),
    "cheer": ("M-42 46Q-84 56 -104 84", "M42 48Q92 72 114 44", (-107, 88), (118, 38, 4)),
    "stride": ("M-40 44Q-88 48 -92 84", "M42 44Q80 76 108 62", (-92, 90), (114, 60, 6)),
    "carry": ("M-42 42Q-78 80 -48 100", "M42 42Q86 76 60 100", (-44, 100), (56, 100, 0)),
}

_TAILS = {
    "curl": "M-50 136C-110 164 -152 136 -142 100C-134 74 -104 86 -116 106",
    "flick": "M-50 136C-120 160 -136 120 -132 96S-142 60 -154 60",
    "trail": "M-50 140C-84 176 -110 130 -128 150S-150 168 -156 156",
}


@dataclass(frozen=True)
class Mouse:
    fur: str
    garment: Garment = Garment()
    hat: str = ""
    prop: str = ""
    pose: str = "stand"
    eyes: str = "bright"
    mouth: str = "smile"
    head: str = "smooth"
    ears: str = "round"
    tail: str | None = "curl"
    legs: str | None = "feet"
    face: str = ""
    back: str = ""
    shield: str = ""
    girth: float = 1
    tilt: float = -4

    def draw(self):
        free_arm, holding_arm, free_paw, (x, y, turn) = _POSES[self.pose]
        sleeve = self.garment.sleeve or self.fur
        carried = self.pose == "carry"
        body = place(shape(BODY, self.fur), spot(6, 102, 38, lighter(self.fur, 0.55), 44), self.garment.markup, wide=self.girth)
        return place(
            self.back, self.tail and rod(_TAILS[self.tail], PINK, 7), self._legs(), rod(holding_arm, sleeve, 19), body,
            rod(free_arm, sleeve, 19), place(self._head(), x=-8, y=-36, turn=self.tilt),
            place(self.prop, x=6, y=96) if carried else place(self.prop, x=x, y=y, turn=turn),
            disc(x, y, 12, PINK, 4.5), disc(*free_paw, 12, PINK, 4.5), place(self.shield, x=free_paw[0], y=free_paw[1]), y=6)

    def _legs(self):
        if self.legs == "wheels":
            return mirrored(disc(44, 150, 26, RED), disc(44, 150, 9, BRASS, 4))
        if self.legs is None:
            return ""
        foot = oval(8, 0, 27, 12, PINK, 5) + line("M20 2V9M10 4V11", width=3)
        if self.pose == "stride":
            return join(rod("M-26 140L-52 154M28 140L46 160", self.fur, 18), place(foot, x=-62, y=152, turn=52),
                        place(foot, x=52, y=163, turn=-12))
        return mirrored(rod("M28 140V160", self.fur, 18), place(foot, x=30, y=164))

    def _head(self):
        whiskers = line("M-52 22L-104 14M-52 32L-100 42M92 30L116 36M86 38L106 52", width=3)
        return join(
            self._ear(56, -66, 0.86, False), self._ear(-66, -58, 1, self.ears == "notched"), shape(_HEADS[self.head], self.fur),
            spot(40, 33, 42, lighter(self.fur, 0.55), 23), spot(-32, 26, 15, ROSE, 10, 0.45),
            line("M-54 -26Q-44 -46 -22 -52", lighter(self.fur), 6),
            self._eye(-4, -4, 1, True), self._eye(45, -7, 0.9, False), self._mouth(), whiskers,
            oval(88, 14, 12, 10, ROSE, 4.5), spot(85, 11, 3, WHITE), self.face, place(self.hat, x=-2, y=-48))

    def _ear(self, x, y, scale, notched):
        scale *= {"big": 1.14, "small": 0.8}.get(self.ears, 1)
        if self.ears == "droopy":
            return place(oval(0, 0, 52, 37, self.fur), spot(0, 3, 35, PINK, 22), x=x * 1.2, y=y + 20, scale=scale, turn=x * 0.35)
        rim = shape("M-38 -30L-22 -18L-24 -42A48 48 0 1 1 -38 -30Z", self.fur) if notched else disc(0, 0, 48, self.fur)
        return place(rim, spot(2, 4, 28 if notched else 32, PINK), spot(8, 13, 19, darker(PINK, 0.1)), x=x, y=y, scale=scale)

    def _eye(self, x, y, scale, near):
        open_eye = spot(0, 0, 11.5, INK, 15) + spots(WHITE, (-3, -6, 4.6), (4, 6, 2.2))
        closed = line("M-12 4Q0 -14 12 4", width=5.5)
        white = oval(0, 0, 15, 17, WHITE, 4)
        inward = 1 if near else -1
        eye = {
            "bright": open_eye,
            "happy": closed,
            "wink": closed if near else open_eye,
            "asleep": line("M-13 0Q0 13 13 0", width=5.5),
            "lashes": open_eye + line(f"M{-8 * inward} -9l{-10 * inward} -7M{-10 * inward} -2l{-10 * inward} -2", width=3.5),
            "wide": white + spot(3, 1, 6, INK) + line("M-10 -27Q0 -33 10 -27"),
            "sly": white + spot(5, 4, 7.5, INK) + shape("M-16 -1C-16 -23 16 -23 16 -1Z", darker(self.fur, 0.15), 4),
            "cross": open_eye + line(f"M{-15 * inward} -23L{13 * inward} -11", width=7),
            "bolts": disc(0, 0, 16, YELLOW, 4.5) + spot(1, 0, 7, INK) + spot(-2, -3, 2.6, WHITE),
        }[self.eyes]
        return place(eye, x=x, y=y, scale=scale)

    def _mouth(self):
        teeth = box(36, 40, 20, 15, WHITE, 3, 3) + line("M46 41V53", width=2)
        return {
            "smile": teeth + line("M14 30Q38 50 72 33"),
            "grin": shape("M14 28Q42 40 72 31C64 66 22 66 14 28Z", WINE, 4) + spot(38, 51, 11, PINK, 5)
            + box(36, 35, 19, 10, WHITE, 2, 2.5),
            "oh": oval(44, 42, 9, 11, WINE, 4),
            "smirk": line("M16 28Q30 48 68 38M11 32L20 25"),
            "frown": teeth + line("M22 46Q44 33 68 42"),
            "grille": box(14, 32, 52, 17, WHITE, 6, 4) + line("M27 33V48M40 33V48M53 33V48", width=3),
        }[self.mouth]


class Bedsheet:
    """The one mouse who shows nothing of the shared body but feet and tail."""

    def draw(self):
        sheet = ("M-4 -104C10 -160 100 -150 88 -88Q86 -70 72 -62Q84 -40 102 -22Q100 0 80 12Q104 22 132 6Q140 50 92 72L106 152"
                 "Q84 172 64 150Q40 176 16 152Q-10 176 -32 152Q-58 174 -76 150Q-96 164 -108 148L-88 70Q-136 50 -130 8Q-104 22 -84 10"
                 "L-86 -52C-150 -70 -130 -160 -66 -146Q-38 -138 -30 -104Z")
        return join(rod(_TAILS["trail"], PINK, 7), mirrored(oval(38, 170, 27, 12, PINK, 5)), shape(sheet, WHITE),
                    (spot(x, -36, 17, INK, 22) + spot(x + 3, -38, 7, WHITE) for x in (-16, 38)), oval(18, 14, 12, 16, WINE, 4),
                    oval(100, -20, 11, 10, PINK, 4.5), line("M-60 -8L-112 -20M-60 2L-104 4M108 -8L130 -12", width=3),
                    spot(-46, -4, 14, ROSE, 9, 0.4), line("M-50 80L-58 132M50 84L56 130", SILVER), box(-30, 84, 38, 34, SKY, 3, 3.5),
                    line("M-36 92h12M-36 108h12M2 92h12M2 108h12", width=3),
                    place(box(-7, -44, 14, 56, STRAW, 3, 4), line("M0 -8V10", width=3), x=-84, y=-136, turn=-24))


def windup_key():
    return place(props.key(), x=-62, y=84, turn=-82, scale=1.15)
