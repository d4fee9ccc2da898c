# The effects of the world map, the choice of heroes and the endings. Each plays once.
sheet effects/common
sheet progress/treasure
sheet progress/rescue

# Along the edges of a card that has been picked.
effect card_outline
emitter sparkle star
  burst 10
  at 0 -185
  shape box 260 4
  direction -110..-70
  speed 80..260
  drag 3
  life .6..1
  size .5..1
  spin -200..200
  color #fff #fff3a0 #ffd23f
  grow 0:0 .15:1~out 1:0~in
emitter sparkle star
  burst 10
  at 0 185
  shape box 260 4
  direction 70..110
  speed 80..260
  drag 3
  life .6..1
  size .5..1
  spin -200..200
  color #fff #fff3a0 #ffd23f
  grow 0:0 .15:1~out 1:0~in
emitter sparkle star
  burst 10
  at -130 0
  shape box 4 370
  direction 160..200
  speed 80..260
  drag 3
  life .6..1
  size .5..1
  spin -200..200
  color #fff #fff3a0 #ffd23f
  grow 0:0 .15:1~out 1:0~in
emitter sparkle star
  burst 10
  at 130 0
  shape box 4 370
  direction -20..20
  speed 80..260
  drag 3
  life .6..1
  size .5..1
  spin -200..200
  color #fff #fff3a0 #ffd23f
  grow 0:0 .15:1~out 1:0~in

# Behind the sticker, for the two seconds that it stays in the middle.
effect sticker_shown
emitter glow
  burst 1
  life 2.4
  size 4.5
  color #fff3a0
  grow 0:0 .1:1~out 1:.9
emitter rays
  burst 1
  life 2.4
  size 2.3
  spin 40
  color #ffe680
  grow 0:0 .12:1~back
emitter halo
  burst 1
  life .45
  size 3
  color #fff3a0
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter confetti triangle streamer
  burst 44
  speed 500..1200
  drag 2.5
  gravity 0 420
  life 1.4..2.2
  size .6..1
  rotate 0..360
  spin -400..400
  color #ff7fbd #ffd23f #5fc8ff #8be36a #b78bff
emitter sparkle
  rate 12
  duration 1.8
  shape ring 190
  speed 10..50
  life .6
  size .5..1
  color #fff #fff3a0 #ffd23f
  grow 0:0 .4:1 1:0

# On the sticker book's button.
effect sticker_stored
emitter halo
  burst 1
  life .45
  size 1.2
  color #fff3a0
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter star heart
  burst 14
  shape ring 30
  speed 220..420
  drag 3
  life .5...8
  size .5...9
  spin -200..200
  color #ff7fbd #ffd23f #5fc8ff #8be36a #b78bff
  grow 0:0 .15:1~out 1:0~in

# Where the cage's door gives way.
effect door_break
emitter halo
  burst 1
  life .45
  size 3
  color #fff3a0
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter puff
  burst 10
  shape circle 110
  speed 120..320
  drag 3
  life .5...9
  size 1..1.7
  color #fff #e4dcff
  grow 0:0 .15:1~out 1:0~in
emitter bar link
  burst 12
  shape box 200 240
  direction -160..-10
  speed 500..900
  gravity 0 1800
  life .9..1.2
  rotate 0..360
  spin -600..600
emitter pow
  burst 1
  life .35
  size 1.5
  grow 0:.3 .3:1~back 1:.8

# The whole screen celebrates: put it in the middle.
effect ending_burst
emitter confetti triangle streamer star
  burst 28 0 .6 1.2
  duration 1.3
  at -660 380
  direction -80..-35
  speed 800..1700
  drag 1.4
  gravity 0 620
  life 2..2.8
  size .7..1.1
  rotate 0..360
  spin -300..300
  color #ff7fbd #ffd23f #5fc8ff #8be36a #b78bff
emitter jelly_0 jelly_1 prize_star
  burst 5 0 .6 1.2
  duration 1.3
  at -660 380
  direction -80..-35
  speed 800..1700
  drag 1.4
  gravity 0 620
  life 2..2.8
  size .7..1.1
  rotate 0..360
  spin -300..300
emitter confetti triangle streamer star
  burst 28 0 .6 1.2
  duration 1.3
  at 660 380
  direction -145..-100
  speed 800..1700
  drag 1.4
  gravity 0 620
  life 2..2.8
  size .7..1.1
  rotate 0..360
  spin -300..300
  color #ff7fbd #ffd23f #5fc8ff #8be36a #b78bff
emitter jelly_0 jelly_1 prize_star
  burst 5 0 .6 1.2
  duration 1.3
  at 660 380
  direction -145..-100
  speed 800..1700
  drag 1.4
  gravity 0 620
  life 2..2.8
  size .7..1.1
  rotate 0..360
  spin -300..300
