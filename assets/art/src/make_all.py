"""Rebuild every picture under assets/art from these scripts: python3 make_all.py"""
import ui, screens, kitchen, customers, story, map
import kitchen1, kitchen4, kitchen2, kitchen3, kitchen0, kitchen7, kitchen5, kitchen8, recipes
for m in (ui, screens, kitchen, customers, story, map, kitchen1, kitchen4, kitchen2, kitchen3, kitchen0, kitchen7, kitchen5, kitchen8, recipes):
    m.make()
