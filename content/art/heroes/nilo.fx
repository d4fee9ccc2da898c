# The thunder that follows Nilo about. Every hero has effects of these names.
sheet heroes/thunder

# Behind a flying hero.
effect trail loop
emitter glow
  rate 36
  life .4
  size 1.43
  direction 180
  speed 620
  grow 0:1 1:.2
  alpha 0:.6 1:0
  world
emitter puff puff mote
  rate 18
  shape circle 29
  direction 165..195
  speed 310..620
  life .4...7
  size .55...94
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in
  world

# At the bike's exhaust.
effect bike_fire loop
emitter glow
  rate 40
  life .4
  size 1.3
  direction 180
  speed 620
  grow 0:1 1:.2
  alpha 0:.6 1:0
  world
emitter puff puff mote
  rate 20
  shape circle 26
  direction 165..195
  speed 310..620
  life .4...7
  size .5...85
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in
  world

effect shot_trail loop
emitter glow
  rate 16
  life .4
  size .72
  direction 180
  speed 40
  grow 0:1 1:.2
  alpha 0:.6 1:0
  world
emitter puff puff mote
  rate 8
  shape circle 14
  direction 165..195
  speed 20..40
  life .4...7
  size .28...47
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in
  world

effect shot_trail_strong loop
emitter glow
  rate 24
  life .4
  size 1.17
  direction 180
  speed 40
  grow 0:1 1:.2
  alpha 0:.6 1:0
  world
emitter puff puff mote
  rate 12
  shape circle 23
  direction 165..195
  speed 20..40
  life .4...7
  size .45...77
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in
  world

effect shot_hit
emitter burst
  burst 1
  life .27
  size .5
  rotate 0..360
  grow 0:.3 1:1~out
emitter mote puff
  burst 5
  speed 350..640
  drag 4
  life .47
  size .6...92
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in

effect shot_hit_strong
emitter burst
  burst 1
  life .31
  size .9
  rotate 0..360
  grow 0:.3 1:1~out
emitter mote puff
  burst 9
  speed 470..848
  drag 4
  life .57
  size .72..1.1
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in

effect jelly_small
emitter burst
  burst 1
  life .24
  size .2
  rotate 0..360
  grow 0:.3 1:1~out
emitter mote puff
  burst 3
  speed 260..484
  drag 4
  life .4
  size .51...79
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in

effect jelly_middle
emitter burst
  burst 1
  life .26
  size .35
  rotate 0..360
  grow 0:.3 1:1~out
emitter mote puff
  burst 5
  speed 305..562
  drag 4
  life .44
  size .56...86
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in

effect jelly_big
emitter burst
  burst 1
  life .28
  size .6
  rotate 0..360
  grow 0:.3 1:1~out
emitter mote puff
  burst 8
  speed 380..692
  drag 4
  life .5
  size .63...97
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in

# The skill over the whole screen, from the middle of it.
effect skill_screen loop
emitter giant
  rate 9
  shape box 1400 60
  life .2...3
  size .8..1.2
  rotate -16..16
  alpha 0:1 .3:.4 .5:1 1:0
emitter mote puff
  rate 30
  shape box 1500 900
  life .5
  size .8..1.6
  rotate -30..30
  grow 0:0 .15:1~out 1:0~in

# At the middle of the boss, while the skill lasts and when it ends.
effect skill_on_boss loop
emitter grip
  rate 12
  life .16
  rotate 0..360
  size .9..1.15
emitter burst
  rate 5
  shape circle 170
  life .3
  size .5...9
  rotate 0..360
  grow 0:.3 1:1~out

effect skill_end
emitter burst
  burst 1
  life .44
  size 2.2
  rotate 0..360
  grow 0:.3 1:1~out
emitter mote puff
  burst 24
  speed 860..1524
  drag 4
  life .9
  size 1.11..1.69
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in
