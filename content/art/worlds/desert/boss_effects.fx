# What the sphinx's attacks throw up: sand where a paw or a pole lands, where a pole starts its fall, and where the
# walls strike the screen's edge (spread along the edge, either way).
sheet worlds/desert/sphinx

effect stamp
emitter sand
  burst 18
  shape box 600 20
  direction -170..-10
  speed 200..480
  drag 3
  life .5...9
  size .6..1.3
  gravity 0 400
  grow 0:.4 .3:1~out 1:1.2
  alpha 0:1 .6:1 1:0

effect pole_start
emitter sand
  burst 8
  shape box 120 10
  direction 60..120
  speed 60..160
  life .4...7
  size .4...8
  gravity 0 300
  alpha 0:1 .6:1 1:0

effect pole_land
emitter sand
  burst 12
  shape box 140 10
  direction -170..-10
  speed 120..320
  drag 3
  life .4...8
  size .5..1.1
  gravity 0 300
  grow 0:.4 .3:1~out 1:1.2

effect wall_dust
emitter sand
  burst 10
  shape box 20 500
  direction -120..-60
  speed 150..360
  drag 3
  life .5...9
  size .6..1.3
  grow 0:.4 .3:1~out 1:1.3
emitter sand
  burst 10
  shape box 20 500
  direction 60..120
  speed 150..360
  drag 3
  life .5...9
  size .6..1.3
  grow 0:.4 .3:1~out 1:1.3
emitter sparks
  burst 3
  shape box 20 400
  speed 60..120
  life .3...5
  add
