# The presets of the particle kit, to start new effects from. The scene ParticleSample shows them.
sheet effects/common

effect fly_down loop
emitter petal leaf
  rate 10
  at 0 -180
  shape box 320 10
  direction 90
  speed 110..170
  life 2..2.6
  rotate 0..360
  spin -90..90
  sway 26 .6
  color #ff9fce #ffd23f #8be04e

effect fly_up loop
emitter heart
  rate 8
  at 0 180
  shape box 320 10
  direction -90
  speed 110..170
  life 2..2.6
  size .5..1
  sway 26 .6
  color #ff70b5 #ffb3d9
  grow 0:0 .15:1~out

effect follow loop
emitter sparkle star
  rate 70
  shape circle 22
  speed 10..50
  life .5...8
  size .4...8
  spin -200..200
  color #fff #ffd23f
  grow 0:1 1:0~in
  world

effect pattern loop
emitter star heart
  duration 1.5
  burst 18 0 .5 1
  shape ring 40
  speed 150
  life 1.4
  size .6
  spin 120
  grow 0:0 .2:1~out 1:.4

effect sparkle loop
emitter sparkle
  rate 18
  shape circle 170
  life .6..1
  size .5..1.3
  color #fff #fff3a0
  grow 0:0 .5:1~out 1:0~in

effect splash
emitter drop
  burst 26
  direction -130..-50
  speed 380..720
  gravity 0 1400
  life .7..1
  size .5..1
  color #58c7f5 #c8f1ff

effect spread_burst
emitter star dot
  burst 40
  shape circle 16
  speed 300..800
  drag 3
  life .7..1.1
  size .5..1
  spin -240..240
  color #ffd23f #ff70b5 #58c7f5 #8be04e
  grow 0:0 .15:1~out 1:0~in

effect spread_spin loop
emitter swirl star
  rate 16
  shape ring 24
  speed 150..220
  life 1..1.3
  size .5...9
  spin 360..540
  color #a98bff #58c7f5 #fff
  grow 0:0 .2:1~out

effect round
emitter ring
  burst 1 0 .2 .4
  life .8
  size 2
  color #8fe3ff
  grow 0:.1 1:1~out

effect steam loop
emitter puff
  rate 10
  at 0 140
  direction -100..-80
  speed 150..210
  life 1.4..1.8
  rotate 0..360
  spin -40..40
  sway 14 .5
  grow 0:.3 1:1.4~out
  alpha 0:0 .15:.8 1:0

effect tail loop
emitter glow
  rate 120
  life .7
  size .6
  grow 0:1 1:0
  tint 0:#fff3a0 .5:#ff70b5 1:#a98bff
  world

effect center loop
emitter streak
  rate 70
  shape ring 120
  speed 700..1100
  life .9
  size .8..1.5
  align
  color #fff #ffd23f #8fe3ff

effect fan_fare
emitter confetti streamer
  burst 60
  at -620 360
  direction -75..-35
  speed 900..1900
  gravity 0 600
  drag 1.6
  life 2..3
  spin -360..360
  color #ffd23f #ff70b5 #58c7f5 #8be04e
emitter confetti streamer
  burst 60
  at 620 360
  direction -145..-105
  speed 900..1900
  gravity 0 600
  drag 1.6
  life 2..3
  spin -360..360
  color #ffd23f #ff70b5 #58c7f5 #8be04e

effect flutter loop warm
emitter confetti triangle
  rate 30
  at 0 -500
  shape box 1560 10
  direction 90
  speed 170..260
  life 5..6
  spin -200..200
  sway 40 .5
  color #ffd23f #ff70b5 #58c7f5 #8be04e

effect pop loop
emitter star heart bubble
  rate 24
  shape box 1560 960
  life .7..1
  size .8..1.6
  rotate -20..20
  color #ffd23f #ff70b5 #58c7f5
  grow 0:0 .4:1~back 1:0~in

effect top_under loop
emitter sparkle
  rate 26
  at 0 -380
  shape box 1560 10
  direction 90
  speed 80..200
  life 1..1.6
  color #fff #8fe3ff
emitter sparkle
  rate 26
  at 0 380
  shape box 1560 10
  direction -90
  speed 80..200
  life 1..1.6
  color #fff #ffd23f
