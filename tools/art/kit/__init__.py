"""The drawing kit shared by the miners, the boxes and the locations."""
