"""The locations: one function paints one place."""
