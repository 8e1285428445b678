"""Every mouse by catalogue id: where its card is centred, where it lives and how it looks.

The centres must match the game's ImageCenterPositions.
"""

from dataclasses import dataclass

import hats
import props
from garments import *
from mouse import Bedsheet, Mouse, windup_key
from palette import *


@dataclass(frozen=True)
class Card:
    centre: tuple[int, int]
    habitat: str
    mouse: Mouse | Bedsheet


def card(x, y, habitat, *parts, **traits):
    return Card((x, y), habitat, Mouse(*parts, **traits))


TIN = "#A9C3D1"

CAST = {
    # The village
    1: card(175, 570, "workshop", TIN, tin_plate(TIN), "", props.cog(), "stand", "bolts", "grille", legs="wheels", tail=None,
            face=rivets(), back=windup_key()),
    2: card(220, 450, "village_night", "#E2B866", coat(RED), hats.shako(), props.drum(), "carry", "bolts", "grille", ears="small",
            tail=None, face=rivets(), back=windup_key(), tilt=0),
    3: card(175, 535, "pantry", HAZEL, dress(SKY), hats.kerchief(RED), props.jar(), "carry", "lashes", ears="big"),
    4: card(175, 570, "bakery", SAND, tunic(WHITE).plus(neckerchief(RED), belt(STRAW)), hats.toque(), props.baguette(), "stand", "happy",
            head="chubby", face=moustache(WALNUT), girth=1.15),
    5: card(175, 570, "village", ASH, coat(BLUE).plus(satchel()), hats.peaked_cap(BLUE), props.letter(), "stride", "bright", "grin",
            tail="flick"),
    6: card(300, 410, "library", SNOW, robe(COAL, WINE), hats.mortarboard(), props.book(), "carry", face=spectacles(), ears="big"),
    7: card(500, 400, "garden", GINGER, overalls(GREEN, CREAM), hats.straw_hat(), props.watering_can(), "wave", "happy", ears="droopy"),
    8: card(250, 540, "bedroom", MAUVE, nightshirt(), hats.nightcap(BLUE), props.candle(), "stride", "asleep", "oh", ears="droopy",
            tail="trail", tilt=7),
    9: card(300, 310, "workshop", COCOA, tunic(TEAL).plus(apron(WOOD)), hats.inventor(), props.spanner(), "cheer", "wide",
            head="tufted", face=moustache(WHITE), tail="flick"),

    # The harbour
    103: card(510, 375, "harbour", SAND, stripes(WHITE, BLUE).plus(neckerchief(RED)), hats.sailor_cap(), props.mop(), "wave", "wink",
              "grin"),
    104: card(190, 370, "harbour_rain", SLATE, robe(YELLOW, GOLD), hats.souwester(), props.fishing_rod(), eyes="sly", ears="small"),
    105: card(185, 400, "galley", ASH, tunic(ROSE).plus(apron(WHITE)), hats.saucepan(), props.ladle(), "stand", "lashes", "grin",
              head="chubby", girth=1.18),
    106: card(245, 420, "seabed", HAZEL, suit(ORANGE, STRAW).plus(belt(COAL)), hats.diving_helmet(), props.starfish(), "wave", "wide", "oh",
              ears="small"),
    107: card(450, 400, "cave", SOOT, barrel(), hats.beanie(PINE), props.bottle(), "stride", "sly", "smirk", ears="notched", head="tufted"),
    108: card(300, 450, "harbour_night", HAZEL, stripes(NAVY, BLUE), hats.lighthouse(), props.lantern(), "cheer", face=beard(WHITE, 104)),
    109: card(400, 325, "seabed", "#F5D5C0", fishtail(), hats.tresses(PURPLE), props.trident(), "stand", "lashes", "grin", legs=None,
              tail=None),
    110: card(305, 405, "deck", GINGER, waistcoat(COAL).plus(belt(RED)), hats.bandana(RED), props.cannonball(), "cheer", "wide", "grin",
              ears="notched", head="tufted", face=earring()),
    111: card(325, 220, "island", SAND, skirt(LIME), hats.palm_hat(), props.coconut(), "wave", "happy", head="tufted", ears="droopy",
              face=beard(GINGER, 124), girth=0.88),
    112: card(330, 550, "deck_sunset", COCOA, coat(WINE).plus(belt()), hats.bicorne(), props.cutlass(), "cheer", "cross", "grin",
              ears="notched", face=curd_beard() + eyepatch(), girth=1.18),

    # The Whisperwood
    201: card(415, 455, "autumn", GINGER, skirt(RED), hats.acorn_cap(), props.acorn(), "carry", head="chubby"),
    202: card(325, 735, "toadstools", SNOW, robe(CREAM, LIME).plus(ruff(WHITE)), hats.toadstool_cap(), props.snail(), eyes="bright",
              mouth="oh",
              ears="droopy", tail="trail"),
    203: card(400, 495, "garden", COCOA, stripes(YELLOW, COAL), hats.skep(), props.honey_dipper(), "wave", "happy", "grin", girth=1.12),
    204: card(425, 345, "forest", HAZEL, tunic(GREEN).plus(belt()), hats.archer_cap(), props.bow(), "stride", "wink", "smirk",
              tail="flick"),
    205: card(220, 435, "forest_night", SAND, robe(TEAL, GOLD), hats.hood(TEAL), props.lamp_pole(), ears="small"),
    206: Card((310, 400), "graveyard", Bedsheet()),
    207: card(430, 395, "toadstools_night", "#AFC79A", dress(COAL, LILAC), hats.witch_hat(), props.broom(), "stand", "sly", "grin",
              head="tufted", ears="droopy", tail="flick"),
    208: card(320, 520, "forest", ASH, armour(), hats.thimble(), props.needle(), "cheer", "cross", shield=props.button(), tail="trail"),
    209: card(310, 440, "stage", GINGER, stripes(PURPLE, GOLD).plus(ruff(WHITE)), hats.beret(WINE, YELLOW), props.lute(), "carry", "asleep",
              "grin", tilt=-11),
    210: card(403, 715, "burrow", SOOT, overalls(WOOD, RED), hats.hard_hat(), props.shovel(), ears="small", head="chubby",
              face=dark_glasses()),
    211: card(380, 240, "forest_dusk", MAUVE, Garment(ruff(WHITE)), hats.antennae(), props.bulb(), "stand", "lashes", "oh", head="tufted",
              back=moth_wings(), tail=None),
    212: card(400, 415, "museum", "#9FB5A8", wrappings(), hats.bandages(), props.paper_roll(), "stride", "bolts", "frown", ears="notched",
              tilt=6),
    213: card(345, 205, "meadow", HAZEL, coat(ORANGE, CREAM), hats.patched_hat(), place(props.button(SKY), y=-36, scale=0.85), "stride",
              "wink",
              back=rucksack(WALNUT), tail="trail"),
    214: card(290, 350, "autumn_dusk", ASH, robe(PINE, LIME), hats.antlers(), props.staff(), eyes="asleep", ears="droopy", head="tufted",
              face=beard("#DDE8C8", 168) + moustache(WHITE), girth=1.12, tail="trail"),

    # The sky
    301: card(270, 350, "sky", SAND, coat(WALNUT, CREAM).plus(scarf(RED)), hats.flying_cap(), props.paper_plane(), "cheer", "bright",
              "grin"),
    302: card(555, 375, "sky_dawn", SOOT, fleece(), hats.cloud(), props.crook(), eyes="sly", ears="droopy"),
    303: card(340, 355, "sky_night", HAZEL, dress(NAVY, YELLOW), hats.star_hat(), props.telescope(), "cheer", "lashes", "oh", ears="big",
              tilt=-10),
    304: card(480, 410, "storm", "#8CA5D6", tunic(COAL).plus(belt(YELLOW)), hats.wild_hair(YELLOW), props.bolt(), "cheer", "cross", "frown",
              head="tufted", back=cape(PURPLE), tail="flick"),
    305: card(500, 495, "mountain", COCOA, stripes(RED, WHITE).plus(rod("M36 22L-50 112", STRAW, 12)), hats.beanie(GREEN, WHITE),
              props.pickaxe(), "stride", back=rucksack(ORANGE), tail="trail"),
    306: card(285, 440, "moon", GINGER, suit(WHITE, SKY).plus(spots(RED, (-6, 92, 6)), spots(YELLOW, (16, 92, 6))), hats.bubble_helmet(),
              props.flag(), "stride", "bright", "grin", ears="small"),
    307: card(445, 650, "moon_works", SAND, overalls(WHITE, ORANGE), hats.flat_cap(), props.trowel(), eyes="sly", mouth="frown",
              head="chubby",
              face=moustache(STEEL), girth=1.2),
    308: card(350, 280, "moon_palace", SNOW, dress(LILAC, YELLOW).plus(ruff(WHITE)), hats.moon_crown(), props.wand(), "wave", "lashes",
              ears="big",
              back=cape(BLUE), girth=1.08),

    # The Crumb Street Gang
    2101: card(425, 330, "village_night", ASH, stripes(WHITE, COAL), hats.beanie(COAL), props.sack(), "stride", mouth="smirk",
               face=bandit_mask(), girth=0.9),
    2102: card(345, 435, "vault", "#A9B7C6", coat(COAL).plus(necktie(RED)), hats.fedora(), props.coin(), eyes="sly", mouth="frown",
               head="chubby",
               ears="notched", girth=1.3),
    2103: card(315, 510, "village_dusk", SAND, suit(RED, WHITE).plus(scarf(WHITE)), hats.racing_helmet(), props.steering_wheel(), "carry",
               "wide",
               "grin", ears="small", legs="wheels", tilt=6),
    2104: card(325, 240, "parlour", SNOW, robe(WINE, PINK).plus(beads(WHITE)), hats.picture_hat(), props.fan(), eyes="sly", mouth="smirk",
               ears="droopy", girth=0.92, tilt=-10),
    2105: card(280, 480, "gallery", SLATE, dress(CREAM, TEAL).plus(bow_tie(COAL)), hats.beret(RED), props.paintbrush(), "cheer", "wink",
               head="tufted", face=spots(BLUE, (-36, 30, 9), (-22, 42, 4))),
    2106: card(235, 510, "village", GINGER, coat(NAVY, SKY).plus(belt(COAL)), hats.police_helmet(), props.stop_sign(), "wave", "wide",
               face=place(moustache(COAL), turn=9, y=-8), girth=1.1),

    # The Runaway Circus
    2107: card(290, 480, "circus", SNOW, coat(RED, GOLD).plus(bow_tie(COAL)), hats.top_hat(RED, GOLD), props.hoop(), "wave", "bright",
               "grin",
               face=moustache(COAL), girth=1.1),
    2108: card(320, 320, "circus_blue", SNOW, dress(YELLOW, RED).plus(ruff(SKY)), hats.clown_wig(), props.pie(), "cheer", "happy", "grin",
               face=clown_nose(), girth=1.15, tilt=8),
    2109: card(260, 440, "circus_green", HAZEL, leotard(), hats.kiss_curl(), props.barbell(), "carry", "cross", ears="small", head="chubby",
               face=moustache(COAL), girth=1.3, tail=None),
    2110: card(480, 400, "tent", COCOA, robe(PURPLE, GOLD), hats.turban(), props.crystal_ball(), "carry", "lashes", "oh", face=earring()),
    2111: card(395, 340, "stage", SLATE, coat(COAL).plus(bow_tie(PURPLE)), hats.conjuror_hat(), props.playing_cards(), "wave", "sly",
               "grin",
               back=cape(PURPLE), girth=0.9),
    2112: card(315, 270, "circus_blue", SAND, tutu(), hats.bun(), props.ribbon(), "wave", "asleep", girth=0.85, tilt=-12, tail="flick"),

    # The League of Bad Eggs
    2113: card(395, 475, "desert", GINGER, waistcoat(WALNUT).plus(neckerchief(TEAL), belt()), hats.stetson(), props.lasso(), "cheer",
               "lashes",
               "smirk", ears="droopy"),
    2114: card(365, 455, "rooftops", ASH, suit(NAVY, NAVY).plus(belt(RED)), hats.headband(), props.throwing_star(), "stride", "cross",
               face=face_wrap(), ears="small", girth=0.9, tail="flick"),
    2115: card(255, 435, "graveyard", "#D9D5EA", coat(COAL).plus(bow_tie(RED)), hats.widows_peak(), props.goblet(), eyes="sly",
               mouth="smirk",
               face=fangs(), back=high_collar(), ears="big", girth=0.92),
    2116: card(375, 400, "laboratory", SNOW, coat(WHITE, PURPLE), hats.wild_hair(ROSE), props.flask(), "cheer", "wide", "grin",
               head="tufted",
               face=spectacles(), tilt=7),
    2117: card(355, 430, "fjord", SAND, tunic(WALNUT).plus(belt(COAL)), hats.viking_helmet(), props.axe(), "cheer", "cross", "grin",
               ears="droopy",
               face=beard(ORANGE, 132), shield=props.button(BLUE), girth=1.2, tail="trail"),
    2118: card(315, 410, "hoard", HAZEL, suit(GREEN, YELLOW), hats.dragon_hood(), props.marshmallow(), "wave", ears="small", head="chubby",
               back=dragon_wings(), girth=1.12, tail="trail"),

    # Occasional visitors
    10000: card(350, 525, "party", SAND, tunic(LILAC).plus(bow_tie(RED)), hats.party_hat(), props.cake(), "carry", "happy", "grin",
                ears="big"),
    10001: card(350, 525, "snow", HAZEL, stripes(SKY, WHITE).plus(scarf(RED)), hats.snow_hood(), props.snowflake(), "wave", ears="small",
                girth=1.28),
    10002: card(350, 525, "autumn_dusk", SOOT, pumpkin(), hats.pumpkin_lid(), props.lantern(), "cheer", "bolts", "grin", head="tufted"),
    10003: card(350, 525, "rain", MAUVE, robe(TEAL, YELLOW), hats.frog_hat(), props.umbrella(), "stride", "lashes", "grin", ears="droopy"),
}
