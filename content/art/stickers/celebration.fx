# The full collection, played at the middle of the screen: the heroes leap up among balloons, fireworks and confetti.
# It loops until it is stopped, and then dies out within four seconds.
sheet stickers/book
sheet effects/common
sheet Reward/Sticker

effect complete loop
emitter sparkle star
  at -380 -170
  duration 1.5
  burst 36 0
  speed 380..680
  drag 3
  gravity 0 200
  life 1..1.3
  size .5..1
  spin -200..200
  color #fff #ff7fbd #ff7fbd
  grow 0:0 .15:1 .5:.6 .7:1 1:0
emitter sparkle star
  at 370 -200
  duration 1.5
  burst 36 .5
  speed 380..680
  drag 3
  gravity 0 200
  life 1..1.3
  size .5..1
  spin -200..200
  color #fff #4fbcff #4fbcff
  grow 0:0 .15:1 .5:.6 .7:1 1:0
emitter sparkle star
  at 0 -240
  duration 1.5
  burst 36 1
  speed 380..680
  drag 3
  gravity 0 200
  life 1..1.3
  size .5..1
  spin -200..200
  color #fff #ffd23f #ffd23f
  grow 0:0 .15:1 .5:.6 .7:1 1:0
emitter balloon_red balloon_yellow balloon_teal balloon_violet
  rate 4
  at 0 530
  shape box 1400 20
  direction -90
  speed 290..360
  life 3.8
  size .9..1.4
  rotate -10..10
  sway 22 .5
  alpha 0:1 .9:1 1:0
emitter reward_sticker_book_slot_nilo_00_basic reward_sticker_book_slot_tasu_01_basic
  burst 1 0 .5
  at -430 540
  direction -88..-62
  speed 1050..1250
  gravity 0 1000
  life 2.5
  size 1..1.2
  spin -60..60
  alpha 0:1 .9:1 1:0
emitter reward_sticker_book_slot_miro_02_basic reward_sticker_book_slot_kibo_03_basic
  burst 1 0 .5
  at 430 540
  direction -118..-92
  speed 1050..1250
  gravity 0 1000
  life 2.5
  size 1..1.2
  spin -60..60
  alpha 0:1 .9:1 1:0
emitter confetti confetti triangle streamer star
  rate 50
  at 0 -490
  shape box 1560 20
  direction 80..100
  speed 260..400
  life 3..3.8
  size .7..1.3
  sway 24 .8
  rotate 0..360
  spin -400..400
  color #ff5d6c #ff9445 #ffd23f #7be05a #4fbcff #9a7bff #ff7fbd
  grow 0:1 .12:1,.2 .25:1 .37:.2,1 .5:1 .62:1,.2 .75:1 .87:.2,1 1:1
