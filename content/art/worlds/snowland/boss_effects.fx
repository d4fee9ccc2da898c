# The snow monster's effects. "slam" is played at the middle of the screen's top edge: the landing shakes loose snow
# down, soft puffs and flakes that do not look like anything to dodge.
sheet worlds/snowland/monster

effect slam
emitter steam
  burst 16
  shape box 1300 20
  direction 70..110
  speed 40..160
  life .5...9
  size .8..1.6
  grow 0:.5 1:1.4~out
  alpha 0:.9 .6:.7 1:0
emitter steam
  burst 20
  shape box 1280 30
  direction 80..100
  speed 100..260
  gravity 0 700
  life .8..1.2
  size .3...6
  alpha 0:.9 .5:.8 1:0
emitter frost
  burst 26 0 .15 .3
  shape box 1300 40
  direction 80..100
  speed 60..160
  gravity 0 220
  sway 30 1.2
  life 1.6..2.4
  size .2...45
  spin -90..90
