"""Draws the miners of the main board and of the event into content/art."""
from kit.figure import Figure
from machines import digging, home, industry, space

FAMILIES = {"Miners": home.MACHINES + industry.MACHINES + space.MACHINES, "RealMiners": digging.MACHINES}
# The first levels are drawn a little smaller, so that a merge visibly grows.
SMALLEST, GROWTH = .86, .02


def main():
    for folder, machines in FAMILIES.items():
        for level, draw in enumerate(machines):
            figure = Figure()
            draw(figure)
            figure.save(f"{folder}/miner_{level}", fill=min(1, SMALLEST + GROWTH * level))


if __name__ == "__main__":
    main()
