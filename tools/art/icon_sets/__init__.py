"""One module per family of icons. Each has pictures(), which maps file names to SVG documents."""
