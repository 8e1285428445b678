"""The house style as SVG: an ink outline, flat colour and one shade. Every function returns markup."""

import math
import re

INK = "#33231A"
OUTLINE = 5.5


def number(value):
    return f"{round(value, 2):g}"


def mix(first, second, amount):
    channels = (int(first[i:i + 2], 16) * (1 - amount) + int(second[i:i + 2], 16) * amount for i in (1, 3, 5))
    return "#" + "".join(f"{round(channel):02X}" for channel in channels)


def darker(colour, amount=0.2):
    return mix(colour, "#3A2040", amount)


def lighter(colour, amount=0.35):
    return mix(colour, "#FFFBEE", amount)


def join(*parts):
    return "".join(part if isinstance(part, str) else join(*part) for part in parts if part)


def _element(geometry, fill, outline, shade, opacity=1):
    paint = f"url(#{shade}{fill[1:]})" if shade else fill
    stroke = f' stroke="{INK}" stroke-width="{number(outline)}"' if outline else ""
    fade = f' opacity="{number(opacity)}"' if opacity < 1 else ""
    return f'<{geometry} fill="{paint}"{stroke}{fade}/>\n'


def _ellipse(x, y, rx, ry):
    return f'ellipse cx="{number(x)}" cy="{number(y)}" rx="{number(rx)}" ry="{number(ry)}"'


def _rectangle(x, y, width, height, corner):
    return f'rect x="{number(x)}" y="{number(y)}" width="{number(width)}" height="{number(height)}" rx="{number(corner)}"'


def shape(path, fill, outline=OUTLINE):
    return _element(f'path d="{path}"', fill, outline, "round")


def oval(x, y, rx, ry, fill, outline=OUTLINE):
    return _element(_ellipse(x, y, rx, ry), fill, outline, "round" if max(rx, ry) > 12 else None)


def disc(x, y, radius, fill, outline=OUTLINE):
    return oval(x, y, radius, radius, fill, outline)


def box(x, y, width, height, fill, corner=6, outline=OUTLINE):
    return _element(_rectangle(x, y, width, height, corner), fill, outline, "side")


def flat(path, fill, opacity=1):
    return _element(f'path d="{path}"', fill, 0, None, opacity)


def spot(x, y, rx, fill, ry=None, opacity=1):
    return _element(_ellipse(x, y, rx, ry or rx), fill, 0, None, opacity)


def spots(fill, *circles):
    return join(spot(x, y, radius, fill) for x, y, radius in circles)


def band(x, y, width, height, fill, corner=0, opacity=1):
    return _element(_rectangle(x, y, width, height, corner), fill, 0, None, opacity)


def glow(x, y, radius, colour, opacity=0.8):
    return _element(_ellipse(x, y, radius, radius), colour, 0, "glow", opacity)


def wash(x, y, width, height, top, bottom):
    return _element(_rectangle(x, y, width, height, 0), top + bottom[1:], 0, "wash")


def line(path, colour=INK, width=4.5, opacity=1):
    fade = f' opacity="{number(opacity)}"' if opacity < 1 else ""
    return f'<path d="{path}" fill="none" stroke="{colour}" stroke-width="{number(width)}"{fade}/>\n'


def shine(path, width=6):
    return line(path, "#FFFFFF", width, 0.6)


def rod(path, colour, width=9):
    """A thick outlined stroke: limbs, tails, handles and rope."""
    return line(path, INK, width + 9.5) + line(path, colour, width)


def puff(fill, *circles):
    """Circles that share one outline: clouds, wool, curls and foliage."""
    return (spots(INK, *((x, y, radius + OUTLINE - 0.5) for x, y, radius in circles))
            + spots(darker(fill, 0.16), *circles)
            + spots(fill, *((x - radius * 0.08, y - radius * 0.1, radius * 0.87) for x, y, radius in circles)))


def polar(x, y, radius, degrees):
    return x + radius * math.sin(math.radians(degrees)), y - radius * math.cos(math.radians(degrees))


def polygon(points):
    return "M" + "L".join(f"{x:.1f} {y:.1f}" for x, y in points) + "Z"


def ring(x, y, radius):
    return f"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0"


def star_path(x, y, radius, points=5, waist=0.5):
    return polygon(polar(x, y, radius * (waist if i % 2 else 1), 180 * i / points) for i in range(points * 2))


def star(x, y, radius, fill, outline=4):
    return shape(star_path(x, y, radius), fill, outline)


def sparkle(x, y, radius, fill="#FFF6C8"):
    return flat(star_path(x, y, radius, 4, 0.32), fill)


def cog_path(x, y, radius, teeth=8):
    profile = ((-0.32, 0.78), (-0.18, 1), (0.18, 1), (0.32, 0.78))
    return polygon(polar(x, y, radius * reach, (i + turn) * 360 / teeth) for i in range(teeth) for turn, reach in profile)


def place(*parts, x=0, y=0, scale=1, turn=0, flip=False, wide=1, opacity=1):
    steps = [f"translate({number(x)} {number(y)})"] if x or y else []
    if turn:
        steps.append(f"rotate({number(turn)})")
    if scale != 1 or flip or wide != 1:
        steps.append(f"scale({number(scale * wide * (-1 if flip else 1))} {number(scale)})")
    attributes = (f' transform="{" ".join(steps)}"' if steps else "") + (f' opacity="{opacity}"' if opacity < 1 else "")
    return f"<g{attributes}>\n{join(*parts)}</g>\n" if attributes else join(*parts)


def mirrored(*parts):
    return join(*parts) + place(*parts, flip=True)


def clipped(path, *parts):
    """The parts as seen through the path. `document` turns the marker into a clip-path reference."""
    return f'<g clip="{path}">\n{join(*parts)}</g>\n'


def silhouette(markup, colour):
    solid = re.sub(r'<[^<>]*url\(#glow[^<>]*>\n', "", markup)
    return re.sub(r'(fill|stroke)="(?!none)[^"]*"', rf'\1="{colour}"', solid)


def softened(markup, colour, amount):
    """Blends every colour towards one, so that scenery stays behind its subject."""
    blended = re.sub(r'(#round|#side|"#)([0-9A-F]{6})', lambda m: m[1] + mix("#" + m[2], colour, amount)[1:], markup)
    return blended.replace(mix(INK, colour, amount), mix(INK, colour, min(amount * 1.5, 0.8)))


def _gradient(kind, digits):
    colour, name = "#" + digits[:6], kind + digits
    if kind == "wash":
        return f'<linearGradient id="{name}" x2="0" y2="1">{_stop(0, colour)}{_stop(1, "#" + digits[6:])}</linearGradient>\n'
    if kind == "glow":
        return f'<radialGradient id="{name}">{_stop(0.25, colour)}{_stop(1, colour, 0)}</radialGradient>\n'
    shade = darker(colour, 0.17)
    if kind == "side":
        return f'<linearGradient id="{name}">{_stop(0.79, colour)}{_stop(0.8, shade)}</linearGradient>\n'
    return f'<radialGradient id="{name}" cx=".25" cy=".15" r=".82">{_stop(0.985, colour)}{_stop(1, shade)}</radialGradient>\n'


def _stop(offset, colour, opacity=1):
    return f'<stop offset="{offset}" stop-color="{colour}"' + ("/>" if opacity == 1 else f' stop-opacity="{opacity}"/>')


def document(width, height, *parts):
    body = join(*parts)
    definitions = [_gradient(*found) for found in sorted(set(re.findall(r"url\(#([a-z]+)([0-9A-F]+)\)", body)))]
    for index, path in enumerate(dict.fromkeys(re.findall(r'clip="([^"]*)"', body))):
        definitions.append(f'<clipPath id="clip{index}"><path d="{path}"/></clipPath>\n')
        body = body.replace(f'clip="{path}"', f'clip-path="url(#clip{index})"')
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" width="{width}" height="{height}">\n'
            f'<defs>\n{join(definitions)}</defs>\n<g stroke-linecap="round" stroke-linejoin="round">\n{body}</g>\n</svg>\n')
