"""The places on the cards. A habitat paints itself at any size, so the story pictures share them."""

from dataclasses import dataclass, replace
from functools import partial
from random import Random
from typing import Callable

import landmarks as marks
import props
from palette import *
from pen import *


@dataclass
class Frame:
    width: int
    height: int
    horizon: int
    chance: Random

    def scatter(self, count, top, bottom):
        """Points spread evenly across the frame, each with a size between 0 and 1."""
        count = round(count * self.width / 700)
        return [(round((i + self.chance.random()) * self.width / count),
                 round(top + (i * 0.618 + self.chance.random() * 0.2) % 1 * (bottom - top)),
                 self.chance.random()) for i in range(count)]

    def across(self, step):
        return range(-round(self.chance.random() * step), self.width + step, step)


# Layers: each takes the frame, and a colour where it needs one.

def hills(colour, frame):
    return join(spot(x, frame.horizon + 40, 290, tint, rise + frame.chance.random() * 60)
                for tint, rise in ((lighter(colour, 0.3), 170), (colour, 90)) for x in frame.across(400))


def treeline(colour, frame):
    return join((band(x, 0, 26 + size * 26, frame.horizon, colour, opacity=0.45) for x, _, size in frame.scatter(6, 0, 1)),
                (spot(x, 0, 80 + frame.chance.random() * 60, colour) + spot(x, frame.horizon, 60 + frame.chance.random() * 50, colour)
                 for x in frame.across(120)))


def peaks(colour, frame):
    return join(place(flat("M-260 0L0 -340L260 0Z", colour), flat("M0 -340L260 0H60Z", darker(colour, 0.1)),
                      flat("M0 -340L76 -240L30 -258L0 -226L-32 -260L-76 -240Z", WHITE), x=x, y=frame.horizon, scale=0.7
                      + frame.chance.random() * 0.6)
                for x in frame.across(270))


def skyline(colour, frame):
    def house(x, tall):
        return place(flat(f"M-58 0V{-tall}L0 {-tall - 60}L58 {-tall}V0Z", colour), band(-30, 16 - tall, 20, 28, marks.LAMPLIGHT, 4),
                     band(12, 60 - tall, 20, 28, marks.LAMPLIGHT, 4), x=x, y=frame.horizon)
    return join(house(x, frame.chance.randrange(110, 230)) for x in frame.across(112))


def sea(colour, frame):
    top = frame.horizon - 130
    return band(0, top, frame.width, 140, colour) + join(line(f"M{x} {y}q14 10 28 0q14 10 28 0", WHITE, 4, 0.6)
                                                         for x, y, _ in frame.scatter(9, top + 14, frame.horizon - 14))


def clouds(colour, frame):
    return join(place(band(-90, 0, 190, 44, colour, 22), spots(colour, (-30, 2, 36), (24, -8, 46)), x=x, y=y, scale=0.6 + size * 0.6,
                      opacity=0.75)
                for x, y, size in frame.scatter(4, 70, frame.horizon - 200))


def stars(frame):
    return join(sparkle(x, y, 7 + size * 9) if size > 0.6 else spot(x, y, 2 + size * 3, "#FFF6C8")
                for x, y, size in frame.scatter(34, 14, frame.horizon - 60))


def orb(colour, frame):
    return glow(frame.width * 0.8, 130, 170, colour, 0.55) + spot(frame.width * 0.8, 130, 58, colour)


def earth(frame):
    return place(glow(0, 0, 110, SKY, 0.5), spot(0, 0, 58, BLUE),
                 flat("M-44 -26Q-10 -58 4 -30T-14 6Q-10 40 -30 24T-44 -26ZM20 4Q50 -14 50 14T22 42Z", LIME),
                 x=frame.width * 0.16, y=110)


def boards(colour, frame):
    return line("".join(f"M{x} 0V{frame.horizon}" for x in frame.across(92)), colour, 5, 0.6) + band(0, frame.horizon - 34, frame.width, 34,
                                                                                                     colour)


def bricks(colour, frame):
    return join(band(x, y, 84, 36, colour, 8, 0.6) + band(x + 44, y + 42, 84, 36, colour, 8, 0.4)
                for x, y, _ in frame.scatter(12, 0, frame.horizon - 80))


def wallpaper(colour, frame):
    return join((band(x, 0, 44, frame.horizon, colour, opacity=0.5) for x in frame.across(100)),
                band(0, frame.horizon - 120, frame.width, 120, darker(colour, 0.15)),
                band(0, frame.horizon - 130, frame.width, 16, lighter(colour)))


def rafters(frame):
    lamps = (line(f"M{x} 30V{drop}", WALNUT) + place(props.lantern(), x=x, y=drop, scale=0.9)
             for x, drop in ((84, 96), (frame.width - 70, 54)))
    return softened(join(lamps, box(-20, -10, frame.width * 2, 46, WOOD)), CREAM, 0.2)


def big_top(colour, frame):
    return join(flat(f"M{frame.width / 2} -260L{x} {frame.horizon}h120Z", colour, 0.8) for x in range(-1270, frame.width + 1300, 240))


def curtains(colour, frame):
    drape = shape(f"M-10 -10H130Q130 {frame.horizon * 0.4:.0f} 36 {frame.horizon * 0.66:.0f}L70 {frame.horizon + 10}H-10Z", colour)
    return join(drape, place(drape, x=frame.width, flip=True), (oval(x, 0, 76, 62, colour) for x in range(70, frame.width + 70, 140)))


def bunting(frame):
    def sag(x):
        return 30 + 280 * x / frame.width * (1 - x / frame.width)
    return line(f"M0 30Q{frame.width / 2} 170 {frame.width} 30", width=4) + join(
        shape(polygon(((x, sag(x)), (x + 52, sag(x + 52)), (x + 26, sag(x + 26) + 58))), (RED, GOLD, TEAL, WHITE)[i % 4], 4)
        for i, x in enumerate(range(10, frame.width - 40, 70)))


def gears(colour, frame):
    return join(flat(cog_path(x, y, 50 + size * 50), colour, 0.5) for x, y, size in frame.scatter(5, 40, frame.horizon - 120))


def stalactites(colour, frame):
    return join(flat(f"M{x - 70} 0L{x} {frame.chance.randrange(80, 240)}L{x + 70} 0Z", colour)
                + flat(f"M{x - 30} {frame.horizon}l70 {-frame.chance.randrange(60, 190)}L{x + 110} {frame.horizon}Z", colour)
                for x in frame.across(110))


def sunbeams(frame):
    return join(flat(f"M{x} 0h70L{x - 90} {frame.horizon}h-120Z", WHITE, 0.13) for x in frame.across(260))


def rain(frame):
    return line("".join(f"M{x} {y}l-10 32" for x, y, _ in frame.scatter(44, 0, frame.height)), WHITE, 4, 0.55)


def flakes(frame):
    return join(spot(x, y, 4 + size * 5, WHITE) for x, y, size in frame.scatter(40, 0, frame.height))


def bubbles(frame):
    return line("".join(ring(x, y, round(6 + size * 13)) for x, y, size in frame.scatter(18, 20, frame.horizon)), WHITE, 3, 0.6)


def fireflies(frame):
    return join(glow(x, y, 24, YELLOW, 0.6) + spot(x, y, 4.5, "#FFF6C8") for x, y, _ in frame.scatter(14, 120, frame.height - 80))


def falling(colours, frame):
    return join(place(spot(0, 0, 13, colours[i % len(colours)], 6), x=x, y=y, turn=size * 180) for i,
                (x, y, size) in enumerate(frame.scatter(20, 40, frame.height)))


# Floors: each takes the ground's colour and the frame.

def grass(colour, frame):
    points = frame.scatter(16, frame.horizon + 40, frame.height - 10)
    return join(line("".join(f"M{x - 12} {y - 16}l8 16l4 -24l6 24l10 -16" for x, y, _ in points), darker(colour), 4),
                (spot(x, y, 7, WHITE) + spot(x, y, 3, GOLD) for x, y, _ in frame.scatter(6, frame.horizon + 40, frame.height)))


def planks(colour, frame):
    rows = range(frame.horizon + 44, frame.height, 62)
    return line("".join(f"M0 {y}H{frame.width}" + "".join(f"M{x} {y}l-10 62" for x in frame.across(330)) for y in rows), darker(colour), 4)


def cobbles(colour, frame):
    return join(spot(x, y, 22 + size * 18, lighter(colour, 0.25) if size > 0.5 else darker(colour, 0.1), 8 + size * 6)
                for x, y, size in frame.scatter(26, frame.horizon + 24, frame.height))


def tiles(colour, frame):
    return join(band(x + row % 2 * 90, y, 90, 56, darker(colour, 0.14)) for row, y in enumerate(range(frame.horizon, frame.height, 56))
                for x in range(-40, frame.width, 180))


def craters(colour, frame):
    return join(spot(x, y, 26 + size * 34, darker(colour), 10 + size * 12)
                + spot(x + 3, y + 5, 20 + size * 30, darker(colour, 0.08), 6 + size * 9)
                for x, y, size in frame.scatter(9, frame.horizon + 36, frame.height))


def billows(colour, frame):
    return join(spot(x, y, 66 + frame.chance.random() * 26, tint) + band(x - 60, y, 120, 200, tint)
                for y, tint in ((frame.horizon + 30, darker(colour, 0.08)), (frame.horizon + 160, colour),
                                (frame.horizon + 310, lighter(colour, 0.6)))
                for x in frame.across(110))


@dataclass(frozen=True)
class Habitat:
    sky: tuple[str, str]
    layers: tuple[Callable, ...]
    ground: str
    floor: Callable
    landmarks: tuple[str, str]
    perch: Callable
    litter: tuple[str, str]
    weather: Callable | None = None
    gloom: float = 0

    def paint(self, width, height, horizon, seed, landmark_xs, landmark_scale=1):
        """Everything behind the subject, with the two landmarks standing at the given x."""
        frame = Frame(width, height, horizon, Random(seed))
        soil = mix(self.ground, self.sky[0], self.gloom * 1.4)
        ground = wash(0, horizon, width, height - horizon, soil, darker(soil, 0.14)) + self.floor(soil, frame)
        marks_drawn = join(place(mark, x=x, y=horizon + drop, scale=scale * landmark_scale)
                           for mark, x, drop, scale in reversed(list(zip(self.landmarks, landmark_xs, (34, 16), (1, 0.8)))))
        return join(wash(0, 0, width, horizon + 2, *self.sky), (layer(frame) for layer in self.layers), ground,
                    softened(marks_drawn, self.sky[1], 0.24 + self.gloom / 2), self.weather and self.weather(frame))

    def shaded(self, markup):
        """Near things, dimmed to the hour."""
        return softened(markup, self.sky[0], self.gloom + 0.06)


DAY = ("#7CC4EA", "#E3F4F1")
DUSK = ("#6A5AA8", "#FBB68A")
NIGHT = ("#1F2A52", "#4D5F9E")
SPACE = ("#1C1B45", "#554A96")
GREY = ("#71869F", "#C5D3DA")


def _lying(prop, turn=0, lift=30):
    return place(prop, y=-lift, turn=turn)


def _small(landmark, scale=0.3):
    return place(landmark, scale=scale)


def _indoors(wall, layer, ground, floor, landmarks, perch, litter):
    layers = (partial(layer, darker(wall, 0.24)), fireflies if layer is stalactites else rafters)
    return Habitat((wall, lighter(wall, 0.4)), layers, ground, floor, landmarks, perch, litter)


_WEDGE = _lying(props.wedge(), lift=14)
_CLOUDS = partial(clouds, WHITE)
_MOON = partial(orb, "#FFF6C8")

_village = Habitat(DAY, (_CLOUDS, partial(skyline, "#B7CBDD"), bunting), "#D8C3A0", cobbles, (marks.cottage(), marks.clock_tower()),
                   marks.crates,
                   (_WEDGE, _small(marks.flower(ROSE))))
_village_night = replace(_village, sky=NIGHT, layers=(stars, _MOON, partial(skyline, "#34416F")),
                         landmarks=(marks.cottage(BLUE), marks.lamp_post()), gloom=0.3)
_garden = Habitat(DAY, (_CLOUDS, partial(hills, "#A5D183")), "#8FC262", grass, (marks.flower(), marks.flower(ROSE)), marks.stump,
                  (_lying(props.snail(), lift=-10), _small(marks.flower(LILAC))))
_harbour = Habitat(DAY, (_CLOUDS, partial(sea, "#4FA8D4")), "#CFA06C", planks, (place(marks.ship(), y=-60), marks.beacon()), marks.barrel,
                   (_lying(props.fish(), 80, 18), _lying(props.starfish(), lift=0)))
_deck = replace(_harbour, landmarks=(marks.mast(), marks.barrels()), perch=marks.crates,
                litter=(_lying(props.cannonball(), lift=0), _lying(props.bottle(), 70)))
_forest = Habitat(("#8CCB9B", "#EDF6C6"), (partial(treeline, "#6CAE76"), sunbeams), "#7DB257", grass, (marks.tree(), marks.pine()),
                  marks.stump,
                  (_small(marks.toadstool()), _lying(props.acorn(), 60)))
_forest_night = replace(_forest, sky=("#17304A", "#35707A"), layers=(stars, partial(treeline, "#1C4550")), weather=fireflies, gloom=0.38)
_autumn = replace(_forest, sky=("#F3C46E", "#FDF0C8"), layers=(partial(treeline, "#E2A156"), sunbeams), ground="#C2B056",
                  landmarks=(marks.tree(ORANGE), marks.tree(RED)), weather=partial(falling, (RED, ORANGE, GOLD)))
_toadstools = dict(landmarks=(place(marks.toadstool(), scale=1.35), marks.toadstool(LILAC)), perch=partial(marks.mushroom, cap=TEAL))
_sky = Habitat(("#4FA6E3", "#D6F0FA"), (_CLOUDS,), "#F2F5FC", billows,
               (marks.hot_air_balloon(), place(marks.hot_air_balloon(TEAL), scale=0.5, y=60)), marks.cloud,
               (_lying(props.feather(), 60), _lying(props.paper_plane())))
_moon = Habitat(SPACE, (stars, earth, partial(hills, "#B7AEC4")), "#F0E3AE", craters, (marks.crystals(ICE), marks.crystals()),
                partial(marks.rock, colour="#E3D9B4"),
                (_WEDGE, _small(marks.crystals(ICE), 0.36)), gloom=0.06)
_circus = Habitat(("#F1D9B0", "#FFF3D8"), (partial(big_top, "#DE7A66"), bunting), "#E5BE7C", cobbles, (marks.balloons(), marks.balloons()),
                  marks.podium,
                  (_lying(props.hoop(), lift=0), _lying(props.pie(), lift=0)))

HABITATS = {
    "village": _village,
    "village_dusk": replace(_village, sky=DUSK, layers=(partial(skyline, "#A57FA5"),), landmarks=(marks.cottage(TEAL), marks.lamp_post()),
                            gloom=0.12),
    "village_night": _village_night,
    "rooftops": replace(_village_night, ground="#A5605A", floor=tiles, landmarks=(marks.clock_tower(), marks.cottage()),
                        perch=marks.chimney,
                        litter=(_lying(props.throwing_star(), lift=-10), _WEDGE)),
    "rain": replace(_village, sky=GREY, layers=(partial(clouds, SILVER), partial(skyline, "#9DB0C2")), ground="#9DB7C6", weather=rain,
                    litter=(_lying(props.snail(), lift=-10), _lying(props.watering_can(), lift=60))),
    "workshop": _indoors("#D9AE78", gears, WOOD, planks, (marks.machine(), marks.window()), marks.crates,
                         (_lying(props.cog(), lift=16), _lying(props.key(), 70))),
    "pantry": _indoors("#BFD9B4", boards, "#EAD3A6", tiles, (marks.dresser(), marks.window()), marks.cheeses,
                       (_lying(props.jar(ORANGE), lift=38), _WEDGE)),
    "bakery": _indoors("#F3CFA0", bricks, "#DDA57A", tiles, (marks.oven(), marks.window(drapes=BLUE)), marks.cheeses,
                       (_lying(props.cake(), lift=44), _lying(props.pie(), lift=-6))),
    "library": _indoors("#7FB5A8", wallpaper, WOOD, planks, (marks.bookcase(), marks.window()), marks.books,
                        (_lying(props.candle(), lift=0), _lying(props.book(BLUE), lift=44))),
    "bedroom": _indoors("#8C8FCB", wallpaper, "#A98570", planks, (marks.bed(), marks.window(NAVY, BLUE)), marks.books,
                        (_WEDGE, _lying(props.candle(), lift=0))),
    "galley": _indoors("#C79A68", boards, "#A87848", planks, (marks.porthole() + marks.barrels(), marks.dresser()), marks.barrel,
                       _harbour.litter),
    "museum": _indoors("#E7C688", bricks, CREAM, tiles, (marks.urn() + place(marks.painting(), y=-30), marks.column()), marks.plinth,
                       (_small(marks.urn(), 0.4), _lying(props.paper_roll(), lift=58))),
    "gallery": _indoors("#F0C9B5", wallpaper, WOOD, planks, (marks.painting(), marks.column()), marks.plinth,
                        (_lying(props.paintbrush(), 76), _lying(props.jar(BLUE), lift=38))),
    "parlour": _indoors("#9CCBC4", wallpaper, "#E8D2C0", tiles, (marks.window(drapes=WINE), marks.painting()), marks.plinth,
                        (_lying(props.goblet(), lift=26), _lying(props.cake(), lift=44))),
    "vault": _indoors("#93AE9A", bricks, "#CFC8B6", tiles, (marks.safe(), marks.column()), marks.cheeses,
                      (_lying(props.sack(), lift=90), _small(marks.treasure(), 0.4))),
    "laboratory": _indoors("#8FC9BD", bricks, "#DDE5E2", tiles, (marks.flask_rack(), marks.machine()), marks.books,
                           (_lying(props.flask(), lift=4), _lying(props.bulb(), 60))),
    "burrow": _indoors("#B98B5E", stalactites, "#96683F", cobbles, (marks.scaffold(), marks.crystals(YELLOW)), marks.rock,
                       (_lying(props.lantern(), lift=72), _small(marks.crystals(), 0.36))),
    "cave": _indoors("#5F9BA8", stalactites, "#8FA0A0", cobbles, (marks.barrels(), marks.crystals(ICE)), marks.crates,
                     (_lying(props.lantern(), lift=72), _lying(props.sack(), lift=90))),
    "hoard": _indoors("#A66A86", stalactites, "#B58A6A", cobbles, (marks.treasure(), marks.crystals(ROSE)), marks.cheeses,
                      (_small(marks.treasure(), 0.4), _lying(props.goblet(), lift=26))),
    "stage": Habitat(("#33305E", "#8A6BA8"), (stars, sunbeams, partial(curtains, WINE)), "#CF9C62", planks,
                     (marks.column(GOLD), marks.column(GOLD)), marks.podium,
                     (_lying(props.candle(), lift=0), _lying(props.drum(), lift=44))),
    "tent": Habitat(("#25555E", "#5FA8A0"), (stars, partial(curtains, PURPLE)), WINE, tiles, (marks.crystals(), marks.lamp_post()),
                    marks.books,
                    (_lying(props.candle(), lift=0), _lying(props.playing_cards(), lift=-10))),
    "circus": _circus,
    "circus_blue": replace(_circus, layers=(partial(big_top, "#7FB2DE"), bunting)),
    "circus_green": replace(_circus, layers=(partial(big_top, "#86C0A0"), bunting)),
    "party": replace(_circus, sky=("#F5B9C4", "#FFEAD8"), layers=(bunting,), floor=planks, perch=marks.cheeses,
                     weather=partial(falling, (RED, TEAL, GOLD, BLUE))),
    "garden": _garden,
    "meadow": replace(_garden, landmarks=(marks.windmill(), marks.tree(LIME)), perch=marks.rock),
    "harbour": _harbour,
    "harbour_rain": replace(_harbour, sky=GREY, layers=(partial(clouds, SILVER), partial(sea, "#5B8DA8")), weather=rain, gloom=0.1),
    "harbour_night": replace(_harbour, sky=NIGHT, layers=(stars, partial(sea, "#2F4C86")), landmarks=_harbour.landmarks[::-1],
                             perch=marks.rock, gloom=0.3),
    "deck": _deck,
    "deck_sunset": replace(_deck, sky=("#E5786A", "#FFDD96"), layers=(partial(clouds, "#FFD9B0"), partial(sea, "#6A7DB8"))),
    "fjord": replace(_harbour, layers=(partial(peaks, "#8FA9C4"), partial(sea, "#4A8CB5")), ground="#A9B3A8", floor=cobbles,
                     landmarks=(place(marks.ship(RED), y=-60), marks.pine()), perch=marks.rock),
    "island": replace(_harbour, layers=(_CLOUDS, partial(sea, "#3FC2C8")), ground="#F5DEA0", floor=cobbles,
                      landmarks=(marks.palm(), marks.palm()),
                      litter=(_lying(props.bottle(), 70), _lying(props.starfish(), lift=0))),
    "seabed": Habitat(("#58C4D8", "#2B84AE"), (sunbeams, partial(hills, "#2A7BA0")), "#E3D098", cobbles, (marks.seaweed(), marks.coral()),
                      partial(marks.rock, colour="#9C9AC4"), (_small(marks.coral(), 0.4), _lying(props.starfish(), lift=0)), bubbles, 0.1),
    "forest": _forest,
    "forest_night": _forest_night,
    "forest_dusk": replace(_forest, sky=DUSK, layers=(stars, partial(treeline, "#6B5590")), landmarks=(marks.lamp_post(), marks.pine()),
                           weather=fireflies, gloom=0.25),
    "autumn": _autumn,
    "autumn_dusk": replace(_autumn, sky=("#8A4F7E", "#F7AE6B"), layers=(partial(treeline, "#9A5567"),), gloom=0.2),
    "toadstools": replace(_forest, **_toadstools),
    "toadstools_night": replace(_forest_night, **_toadstools),
    "graveyard": Habitat(("#2B2450", "#7466A5"), (stars, _MOON, partial(hills, "#463F75")), "#6C8C78", grass,
                         (marks.bare_tree(), marks.gravestone()),
                         partial(marks.plinth, colour=marks.STONE), (_lying(props.candle(), lift=0), _small(marks.toadstool(LILAC))),
                         gloom=0.28),
    "desert": Habitat(("#6EC3D8", "#FFE9B5"), (partial(orb, "#FFF3B0"), partial(hills, "#E09A68")), "#F0C680", cobbles,
                      (marks.cactus(), marks.cactus()), marks.barrel,
                      (_small(marks.cactus()), _lying(props.sack(), lift=90))),
    "mountain": Habitat(DAY, (_CLOUDS, partial(peaks, "#93A8CC")), "#EEF4FA", cobbles, (marks.pine(), marks.pine()), marks.rock,
                        (_small(marks.pine()), _small(marks.crystals(ICE), 0.36))),
    "snow": Habitat(("#7E9FD6", "#DCEAF7"), (partial(hills, "#E6EFFA"),), "#F4F8FD", cobbles, (marks.pine(), marks.snowman()), marks.stump,
                    (_small(marks.pine()), _lying(props.lantern(), lift=72)), flakes),
    "sky": _sky,
    "sky_dawn": replace(_sky, sky=("#8FA5E8", "#FFD9C8"), ground="#FFEEEA"),
    "sky_night": replace(_sky, sky=SPACE, layers=(stars, _MOON), ground="#B9B4E6",
                         litter=(star(0, -30, 30, YELLOW), star(0, -20, 20, YELLOW)), gloom=0.12),
    "starlight": replace(_sky, sky=SPACE, layers=(stars,), ground="#B9B4E6", landmarks=("", marks.palace())),
    "storm": replace(_sky, sky=("#3E4666", "#9AA3C0"), layers=(partial(clouds, "#6C7598"),), ground="#A9B0C9",
                     perch=partial(marks.cloud, colour=SILVER),
                     landmarks=(place(props.bolt(), y=-260, scale=2), place(props.bolt(), y=-120, scale=1.4)), weather=rain),
    "moon": _moon,
    "moon_works": replace(_moon, landmarks=(marks.scaffold(), marks.scaffold()), perch=marks.cheeses),
    "moon_palace": replace(_moon, landmarks=(marks.palace(), marks.palace()), perch=partial(marks.plinth, colour=WHITE)),
}
