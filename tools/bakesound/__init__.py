"""Turns the text sources under content/sound into Ogg Vorbis clips."""
