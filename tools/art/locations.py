"""Paints the locations and the event's mine into content/art."""
from kit.face import Face
from kit.svg import Sheet
from places import indoors, outdoors
from places.scenery import HEIGHT, WIDTH, dusk

JOURNEY = [indoors.garage, indoors.loft, indoors.warehouse, outdoors.desert, outdoors.arctic, indoors.sea_lab,
           outdoors.moon_base]
PLACES = {f"loc_{index}": paint for index, paint in enumerate(JOURNEY)} | {"event": indoors.mine}


def main():
    for name, paint in PLACES.items():
        sheet = Sheet()
        paint(Face(sheet))
        dusk(Face(sheet))
        sheet.save(f"Locations/{name}", WIDTH, HEIGHT, sheet.body())


if __name__ == "__main__":
    main()
