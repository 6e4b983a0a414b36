"""Rebuild every picture under assets/art from these scripts: python3 make_all.py"""
import ui, screens, kitchen, customers, story
import kitchen1, kitchen4, kitchen2, kitchen3, kitchen0, kitchen7, kitchen5, kitchen8
for m in (ui, screens, kitchen, customers, story, kitchen1, kitchen4, kitchen2, kitchen3, kitchen0, kitchen7, kitchen5, kitchen8):
    m.make()
