"""Rebuild every picture under assets/art from these scripts: python3 make_all.py"""
import ui, screens, kitchen, customers, story
for m in (ui, screens, kitchen, customers, story):
    m.make()
