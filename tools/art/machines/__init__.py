"""The miners: one function draws one machine, from the back to the front."""
