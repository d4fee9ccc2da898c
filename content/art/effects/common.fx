# The effects that belong to no one world or hero.
sheet effects/common

# Under a finger.
effect touch
emitter ring
  burst 1
  life .35
  size 0.6
  color #fff
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter star sparkle
  burst 8
  speed 240..400
  drag 4
  life .4...6
  size .45...8
  rotate 0..360
  spin -240..240
  color #fff #ffd23f #ff7fbd #8fe3ff
  grow 0:0 .15:1~out 1:0~in

# A small glitter.
effect sparkle
emitter sparkle sparkle star
  burst 10
  speed 140..380
  drag 4
  life .45...75
  size .4...9
  rotate 0..360
  spin -240..240
  color #fff #fff3a0 #ffd23f
  grow 0:0 .15:1~out 1:0~in

# An item is collected.
effect pickup
emitter flare
  burst 1
  life .3
  size 1.1
  color #fff3a0
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter ring
  burst 1
  life .35
  size 1
  color #fff3a0
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter streak
  burst 8
  shape ring 20
  speed 500..650
  drag 5
  life .25...4
  size .7
  align
  color #fff
  grow 0:1 1:.2,.5
emitter prize_star
  burst 6
  speed 380..560
  drag 4
  life .45...75
  size .5...8
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in
emitter sparkle
  burst 10
  speed 150..520
  drag 4
  life .45...75
  size .5...9
  rotate 0..360
  spin -240..240
  color #fff #fff3a0 #ffd23f
  grow 0:0 .15:1~out 1:0~in

# Something appears, or lands on a button.
effect pop
emitter ring
  burst 1
  life .35
  size 1.1
  color #fff
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter star dot heart
  burst 16
  speed 350..620
  drag 4
  life .45...75
  size .5..1
  rotate 0..360
  spin -240..240
  color #ff5d6c #ff9445 #ffd23f #7be05a #4fbcff #9a7bff #ff7fbd
  grow 0:0 .15:1~out 1:0~in

# Something vanishes.
effect poof
emitter puff puff curl
  burst 9
  shape circle 30
  speed 160..320
  drag 3
  life .45...7
  size .6..1
  rotate -40..40
  spin -50..50
  color #fff #f1ecff
  grow 0:.3 .25:1~out 1:0~in
emitter star
  burst 5
  speed 350..500
  drag 4
  life .45...75
  size .5...7
  rotate 0..360
  spin -240..240
  color #fff #fff3a0 #ffd23f
  grow 0:0 .15:1~out 1:0~in

# At the feet, on landing.
effect dust
emitter puff puff curl
  burst 3
  shape box 30 4
  speed 180..340
  drag 3
  life .3...5
  size .25...45
  rotate -40..40
  spin -50..50
  color #fff #fff1dc
  direction -25..-5
  grow 0:.3 .25:1~out 1:0~in
emitter puff puff curl
  burst 3
  shape box 30 4
  speed 180..340
  drag 3
  life .3...5
  size .25...45
  rotate -40..40
  spin -50..50
  color #fff #fff1dc
  direction 185..205
  grow 0:.3 .25:1~out 1:0~in

# Behind running feet.
effect dust_trail loop
emitter puff
  rate 9
  direction 185..205
  speed 140..240
  life .35...5
  size .2...36
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in
  world

# A hero is hurt.
effect hit
emitter pow
  burst 1
  life .28
  size 0.85
  rotate -20..20
  grow 0:.3 .3:1~back .7:.95 1:0~in
  alpha 0:1
emitter streak
  burst 9
  shape ring 20
  speed 700..950
  drag 5
  life .25...4
  size .8
  align
  color #fff
  grow 0:1 1:.2,.5
emitter prize_star
  burst 5
  speed 450..650
  drag 4
  life .45...75
  size .55...85
  rotate 0..360
  spin -240..240
  gravity 0 600
  grow 0:0 .15:1~out 1:0~in

# A light knock.
effect hit_small
emitter pow
  burst 1
  life .2
  size 0.42
  rotate -20..20
  grow 0:.3 .3:1~back .7:.95 1:0~in
  alpha 0:1
emitter star
  burst 5
  speed 280..450
  drag 4
  life .3...45
  size .4...6
  rotate 0..360
  spin -240..240
  color #fff #fff3a0 #ffd23f
  grow 0:0 .15:1~out 1:0~in

# A heart of the row above a hero breaks.
effect heart_lost
emitter ring
  burst 1
  life .35
  size 0.45
  color #ff8fa3
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter heart_half
  burst 1
  direction -120
  speed 260
  gravity 0 900
  life .7
  size .8
  spin -160
emitter heart_half
  burst 1
  direction -60
  speed 260
  gravity 0 900
  life .7
  size .8
  spin 160
  grow 0:-1,1
emitter heart dot
  burst 7
  speed 160..320
  drag 4
  life .45...75
  size .25...5
  rotate 0..360
  spin -240..240
  color #ff5d6c #ffb3d1
  grow 0:0 .15:1~out 1:0~in

# A heart is won.
effect hearts
emitter glow
  burst 1
  life .3
  size 1.6
  color #ffb3d1
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter ring
  burst 1
  life .35
  size 0.9
  color #ffb3d1
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter red_heart
  burst 7
  shape circle 30
  direction -150..-30
  speed 180..360
  drag 2
  gravity 0 -100
  life .8..1.2
  size .5...9
  rotate -20..20
  sway 8 2
  grow 0:0 .15:1~out 1:0~in
emitter sparkle
  burst 8
  speed 200..400
  drag 4
  life .45...75
  size .4...7
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in

# Hearts that keep rising.
effect hearts_loop loop
emitter red_heart
  rate 3
  shape box 60 20
  direction -90
  speed 60..100
  life 1..1.4
  size .4...65
  sway 10 1
  grow 0:0 .15:1~out 1:0~in
emitter sparkle sparkle star
  rate 5
  shape circle 50
  life .6..1.1
  size .3...6
  spin -60..60
  color #fff #ffb3d1
  grow 0:0 .4:1 1:0

# A door, a lock or a tile breaks.
effect shatter
emitter puff puff curl
  burst 7
  shape circle 50
  speed 150..320
  drag 3
  life .5...8
  size .7..1.1
  rotate -40..40
  spin -50..50
  color #fff #e6dff5
  grow 0:.3 .25:1~out 1:0~in
emitter pow
  burst 1
  life .28
  size 0.9
  rotate -20..20
  grow 0:.3 .3:1~back .7:.95 1:0~in
  alpha 0:1
emitter shard splinter
  burst 16
  shape circle 50
  direction -170..-10
  speed 350..800
  gravity 0 1700
  life .7..1
  size .7..1.4
  rotate 0..360
  spin -500..500
  color #a9bbe6 #d5dcf5 #ffd23f

# An obstacle or a bomb goes up: about 3 units across.
effect explosion
emitter puff puff curl
  burst 8
  shape circle 40
  speed 220..380
  drag 3
  life .6...85
  size .7..1.1
  rotate -40..40
  spin -50..50
  color #fff #e6dff5
  gravity 0 -160
  grow 0:.3 .25:1~out 1:0~in
emitter fireball
  burst 6
  shape circle 30
  speed 140..320
  drag 4
  life .35...55
  size .6..1
  rotate 0..360
  spin -240..240
  grow 0:.3 .25:1~out 1:0~in
emitter pow
  burst 1
  life .28
  size 1.1
  rotate -20..20
  grow 0:.3 .3:1~back .7:.95 1:0~in
  alpha 0:1
emitter thin_ring
  burst 1
  life .35
  size 1.1
  color #fff3a0
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter prize_star
  burst 6
  speed 600..850
  drag 4
  life .45...75
  size .5...8
  rotate 0..360
  spin -240..240
  gravity 0 500
  grow 0:0 .15:1~out 1:0~in

# The boss goes up: about 8 units across.
effect explosion_big
emitter glow
  burst 1
  life .6
  size 9
  color #fff3a0
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter puff puff curl
  burst 16
  shape circle 110
  speed 400..800
  drag 3
  life 1..1.5
  size 1.4..2.3
  rotate -40..40
  spin -50..50
  color #fff #e6dff5 #ffe2c4
  gravity 0 -160
  grow 0:.3 .25:1~out 1:0~in
emitter fireball
  burst 6 0 .15 .3
  shape circle 130
  speed 250..620
  drag 4
  life .5...8
  size 1.2..2
  rotate 0..360
  spin -240..240
  grow 0:.3 .25:1~out 1:0~in
emitter pow
  burst 1
  life .4
  size 2.8
  rotate -20..20
  grow 0:.3 .3:1~back .7:.95 1:0~in
  alpha 0:1
emitter thin_ring
  burst 1
  life .6
  size 3.4
  color #fff
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter streak
  burst 16
  shape ring 20
  speed 1500..2200
  drag 5
  life .25...4
  size 1.8
  align
  color #fff #fff3a0
  grow 0:1 1:.2,.5
emitter prize_star
  burst 16
  speed 900..1700
  drag 4
  life .9..1.4
  size .8..1.5
  rotate 0..360
  spin -240..240
  gravity 0 600
  grow 0:0 .15:1~out 1:0~in

# What hangs in the air afterwards.
effect smoke
emitter puff puff curl
  burst 5 0 .2 .4 .6
  shape circle 130
  speed 60..220
  drag 3
  life 1.2..1.8
  size 1.2..2.2
  rotate -40..40
  spin -50..50
  color #fff #d9d2f2 #b9aed9
  gravity 0 -260
  grow 0:.3 .25:1~out 1:0~in

# A rising column.
effect smoke_loop loop
emitter puff curl
  rate 6
  shape circle 14
  direction -100..-80
  speed 90..150
  life 1.2..1.7
  size .5...8
  spin -40..40
  sway 10 .7
  color #fff #d9d2f2
  grow 0:.2 .6:1~out 1:0~in
  world

# The last blow lands; also the closing burst of a celebration.
effect rainbow_burst
emitter flare
  burst 1
  life .6
  size 4.5
  color #fff
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter ring
  burst 1
  delay 0
  life .7
  size 3.4
  color #ff5d6c
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter ring
  burst 1
  delay 0.05
  life .7
  size 2.9499999999999997
  color #ff9445
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter ring
  burst 1
  delay 0.1
  life .7
  size 2.5
  color #ffd23f
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter ring
  burst 1
  delay 0.15
  life .7
  size 2.05
  color #7be05a
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter ring
  burst 1
  delay 0.2
  life .7
  size 1.5999999999999999
  color #4fbcff
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter ring
  burst 1
  delay 0.25
  life .7
  size 1.15
  color #9a7bff
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter comet
  burst 18
  shape ring 30
  speed 1100..1700
  drag 2
  life .7..1
  size 1..1.6
  align
  color #ff5d6c #ff9445 #ffd23f #7be05a #4fbcff #9a7bff #ff7fbd
  grow 0:0 .15:1~out 1:0~in
emitter star sparkle heart
  burst 36
  speed 400..1900
  drag 4
  life .9..1.5
  size .7..1.5
  rotate 0..360
  spin -240..240
  color #ff5d6c #ff9445 #ffd23f #7be05a #4fbcff #9a7bff #ff7fbd
  grow 0:0 .15:1~out 1:0~in

# Rushes leftward over the whole screen during the last blow; put it in the middle.
effect rainbow_screen loop warm
emitter line
  rate 44
  shape box 1560 960
  direction 180
  speed 1500..2300
  life .35...55
  size 1.2..2.6
  align
  color #ff5d6c #ff9445 #ffd23f #7be05a #4fbcff #9a7bff #ff7fbd #fff
  alpha 0:0 .3:.85 1:0
emitter sparkle sparkle star
  rate 26
  shape box 1560 960
  life .6..1.1
  size .6..1.3
  spin -60..60
  color #ff5d6c #ff9445 #ffd23f #7be05a #4fbcff #9a7bff #ff7fbd
  direction 180
  speed 300..700
  grow 0:0 .4:1 1:0

# A party popper, shot upward.
effect confetti
emitter flare
  burst 1
  life .3
  size 1
  color #fff3a0
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter confetti confetti triangle streamer star
  burst 56
  direction -135..-45
  speed 500..1500
  drag 2.5
  gravity 0 600
  life 1.6..2.4
  size .7..1.2
  sway 14 1.5
  rotate 0..360
  spin -400..400
  color #ff5d6c #ff9445 #ffd23f #7be05a #4fbcff #9a7bff #ff7fbd
  grow 0:1 .12:1,.2 .25:1 .37:.2,1 .5:1 .62:1,.2 .75:1 .87:.2,1 1:1

# Poppers from both lower corners; put it in the middle of the screen.
effect confetti_screen
emitter confetti confetti triangle streamer star
  burst 40 0 .25
  at -660 380
  direction -80..-30
  speed 900..2700
  drag 2.2
  gravity 0 520
  life 2.2..3.2
  size .8..1.4
  sway 16 1.3
  rotate 0..360
  spin -400..400
  color #ff5d6c #ff9445 #ffd23f #7be05a #4fbcff #9a7bff #ff7fbd
  grow 0:1 .12:1,.2 .25:1 .37:.2,1 .5:1 .62:1,.2 .75:1 .87:.2,1 1:1
emitter confetti confetti triangle streamer star
  burst 40 0 .25
  at 660 380
  direction -150..-100
  speed 900..2700
  drag 2.2
  gravity 0 520
  life 2.2..3.2
  size .8..1.4
  sway 16 1.3
  rotate 0..360
  spin -400..400
  color #ff5d6c #ff9445 #ffd23f #7be05a #4fbcff #9a7bff #ff7fbd
  grow 0:1 .12:1,.2 .25:1 .37:.2,1 .5:1 .62:1,.2 .75:1 .87:.2,1 1:1

# Falls over the whole screen; put it in the middle.
effect confetti_rain loop
emitter confetti confetti triangle streamer star
  rate 30
  at 0 -500
  shape box 1560 20
  direction 80..100
  speed 220..340
  life 3.2..4
  size .7..1.3
  sway 24 .8
  rotate 0..360
  spin -400..400
  color #ff5d6c #ff9445 #ffd23f #7be05a #4fbcff #9a7bff #ff7fbd
  grow 0:1 .12:1,.2 .25:1 .37:.2,1 .5:1 .62:1,.2 .75:1 .87:.2,1 1:1

# One rocket bursts.
effect firework
emitter flare
  burst 1
  life .4
  size 1.3
  color #ffd23f
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter streak
  burst 22
  shape ring 8
  speed 560..620
  drag 3
  gravity 0 120
  life .8..1
  size .6
  align
  color #ffd23f
  grow 0:1 1:.2
emitter sparkle star
  burst 20
  speed 150..620
  drag 3
  gravity 0 200
  life 1..1.4
  size .4...8
  spin -200..200
  color #fff #ffd23f
  grow 0:0 .3:1 .5:.5 .7:1 1:0

# Rockets over the upper screen; put it in the middle.
effect fireworks loop
emitter flare
  burst 1
  at -400 -170
  delay 0
  duration 2.4
  life .4
  size 1.3
  color #ff7fbd
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter streak
  at -400 -170
  delay 0
  duration 2.4
  burst 22
  shape ring 8
  speed 560..620
  drag 3
  gravity 0 120
  life .8..1
  size .6
  align
  color #ff7fbd
  grow 0:1 1:.2
emitter sparkle star
  at -400 -170
  delay 0
  duration 2.4
  burst 20
  speed 150..620
  drag 3
  gravity 0 200
  life 1..1.4
  size .4...8
  spin -200..200
  color #fff #ff7fbd
  grow 0:0 .3:1 .5:.5 .7:1 1:0
emitter flare
  burst 1
  at 380 -200
  delay 0.6
  duration 2.4
  life .4
  size 1.3
  color #ffd23f
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter streak
  at 380 -200
  delay 0.6
  duration 2.4
  burst 22
  shape ring 8
  speed 560..620
  drag 3
  gravity 0 120
  life .8..1
  size .6
  align
  color #ffd23f
  grow 0:1 1:.2
emitter sparkle star
  at 380 -200
  delay 0.6
  duration 2.4
  burst 20
  speed 150..620
  drag 3
  gravity 0 200
  life 1..1.4
  size .4...8
  spin -200..200
  color #fff #ffd23f
  grow 0:0 .3:1 .5:.5 .7:1 1:0
emitter flare
  burst 1
  at -120 -250
  delay 1.2
  duration 2.4
  life .4
  size 1.3
  color #8fe3ff
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter streak
  at -120 -250
  delay 1.2
  duration 2.4
  burst 22
  shape ring 8
  speed 560..620
  drag 3
  gravity 0 120
  life .8..1
  size .6
  align
  color #8fe3ff
  grow 0:1 1:.2
emitter sparkle star
  at -120 -250
  delay 1.2
  duration 2.4
  burst 20
  speed 150..620
  drag 3
  gravity 0 200
  life 1..1.4
  size .4...8
  spin -200..200
  color #fff #8fe3ff
  grow 0:0 .3:1 .5:.5 .7:1 1:0
emitter flare
  burst 1
  at 470 -40
  delay 1.8
  duration 2.4
  life .4
  size 1.3
  color #9dff7a
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter streak
  at 470 -40
  delay 1.8
  duration 2.4
  burst 22
  shape ring 8
  speed 560..620
  drag 3
  gravity 0 120
  life .8..1
  size .6
  align
  color #9dff7a
  grow 0:1 1:.2
emitter sparkle star
  at 470 -40
  delay 1.8
  duration 2.4
  burst 20
  speed 150..620
  drag 3
  gravity 0 200
  life 1..1.4
  size .4...8
  spin -200..200
  color #fff #9dff7a
  grow 0:0 .3:1 .5:.5 .7:1 1:0

# A star lights, or a prize appears.
effect star_burst
emitter rays
  burst 1
  life .8
  size 1.7
  spin 70
  color #fff3a0
  grow 0:.2 .3:1~out
emitter flare
  burst 1
  life .3
  size 1.5
  color #fff3a0
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter ring
  burst 1
  life .45
  size 1.5
  color #ffd23f
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter prize_star
  burst 10
  speed 500..850
  drag 4
  life .6...9
  size .55..1
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in
emitter sparkle
  burst 14
  speed 200..800
  drag 4
  life .6..1
  size .5..1
  rotate 0..360
  spin -240..240
  color #fff #fff3a0 #ffd23f
  grow 0:0 .15:1~out 1:0~in

# A costume is bought.
effect purchase
emitter rays
  burst 1
  life 1.1
  size 2.4
  spin 60
  color #fff3a0
  grow 0:.2 .3:1~out
emitter puff puff curl
  burst 10
  shape circle 70
  speed 250..450
  drag 3
  life .5...8
  size .8..1.3
  rotate -40..40
  spin -50..50
  color #fff #ffe3ef
  grow 0:.3 .25:1~out 1:0~in
emitter thin_ring
  burst 1
  life .5
  size 1.7
  color #fff
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter confetti confetti triangle streamer star
  burst 30
  direction -160..-20
  speed 600..1200
  drag 2.5
  gravity 0 600
  life 1.2..1.8
  size .7..1.1
  rotate 0..360
  spin -400..400
  color #ff5d6c #ff9445 #ffd23f #7be05a #4fbcff #9a7bff #ff7fbd
  grow 0:1 .12:1,.2 .25:1 .37:.2,1 .5:1 .62:1,.2 .75:1 .87:.2,1 1:1
emitter prize_star sparkle
  burst 16
  speed 500..1000
  drag 4
  life .7..1.1
  size .6..1
  rotate 0..360
  spin -240..240
  grow 0:0 .15:1~out 1:0~in

# A fountain of coins.
effect coins
emitter coin
  burst 4 0 .1 .2
  direction -120..-60
  speed 500..800
  gravity 0 1700
  life .8..1
  size .55...8
  grow 0:1 .2:.2,1 .4:1 .6:.2,1 .8:1 1:.2,1
emitter sparkle
  burst 8
  speed 200..500
  drag 4
  life .45...75
  size .5...8
  rotate 0..360
  spin -240..240
  color #fff #fff3a0 #ffd23f
  grow 0:0 .15:1~out 1:0~in

# Round the edge of a card of about 260 x 340.
effect card_picked
emitter halo
  burst 1
  life .45
  size 2.4
  color #fff3a0
  grow 0:.15 1:1~out
  alpha 0:1 .4:1 1:0
emitter star sparkle
  burst 26
  shape ring 150
  speed 150..420
  drag 3
  life .5...9
  size .5..1
  rotate 0..360
  spin -240..240
  color #fff #fff3a0 #ffd23f
  grow 0:0 .15:1~out 1:0~in

# Behind an item that gives a power.
effect item_glow loop warm
emitter glow
  rate 2
  life 1.5
  size 1.8
  color #fff3a0
  alpha 0:0 .5:.6 1:0
emitter rays
  rate .8
  life 2.5
  size .75
  rotate 0..36
  spin 36
  color #fff8d0
  alpha 0:0 .5:.9 1:0
emitter sparkle sparkle star
  rate 5
  shape ring 62
  life .6..1.1
  size .35...65
  spin -60..60
  color #fff #fff3a0 #ffd23f
  grow 0:0 .4:1 1:0

# On a big jelly, or anything precious.
effect twinkle loop warm
emitter sparkle sparkle star
  rate 6
  shape circle 62
  life .6..1.1
  size .35...75
  spin -60..60
  color #fff #fff3a0 #ffd23f
  grow 0:0 .4:1 1:0

# Round a button that wants to be touched.
effect button_twinkle loop
emitter halo
  rate 1
  life 1.2
  size 1.1
  color #fff3a0
  grow 0:.5 1:1~out
  alpha 0:0 .2:1 1:0
emitter sparkle sparkle star
  rate 10
  shape ring 66
  life .6..1.1
  size .4...8
  spin -60..60
  color #fff #fff3a0 #ffd23f
  speed 10..40
  grow 0:0 .4:1 1:0

# Behind a prize: about 6 units across.
effect glory loop warm
emitter glow
  rate 1
  life 3
  size 4
  color #fff3a0
  alpha 0:0 .5:.6 1:0
emitter rays
  rate .5
  life 4
  size 2.2
  rotate 0..36
  spin 18
  color #fff8d0
  alpha 0:0 .5:.9 1:0
emitter sparkle sparkle star
  rate 12
  shape circle 250
  life .6..1.1
  size .5..1
  spin -60..60
  color #fff #fff3a0 #ffd23f
  speed 20..60
  grow 0:0 .4:1 1:0

# Behind a flying sticker, jelly or coin.
effect star_trail loop
emitter star sparkle dot
  rate 36
  shape circle 18
  speed 10..60
  life .4...7
  size .4...85
  rotate 0..360
  spin -240..240
  color #fff #fff3a0 #ffd23f #ff7fbd
  grow 0:0 .15:1~out 1:0~in
  world

# Behind a boss that swoops past.
effect boss_trail loop
emitter puff curl
  rate 26
  shape circle 36
  speed 10..70
  life .5...8
  size .6..1
  rotate 0..360
  spin -240..240
  color #9a7bff #7355e0 #d9d2f2
  grow 0:0 .15:1~out 1:0~in
  world
emitter sparkle sparkle star
  rate 14
  shape circle 60
  life .6..1.1
  size .5...9
  spin -60..60
  color #fff #fff3a0 #ffd23f
  world
  grow 0:0 .4:1 1:0

# Something falls into water.
effect splash
emitter drop
  burst 16
  shape box 60 6
  direction -135..-45
  speed 350..750
  gravity 0 1700
  life .55...85
  size .6..1.2
  align
  color #fff #bfeaff #7fd4ff
emitter puff puff curl
  burst 5
  shape box 90 6
  speed 60..160
  drag 3
  life .35...5
  size .4...7
  rotate -40..40
  spin -50..50
  color #fff #dff4ff
  grow 0:.3 .25:1~out 1:0~in

# A small fire.
effect flames loop warm
emitter flame
  rate 14
  shape box 50 10
  direction -90
  speed 80..170
  life .45...7
  size .6..1.1
  rotate -10..10
  grow 0:0 .15:1~out 1:0~in

# An electric crackle.
effect zap
emitter flare
  burst 1
  life .3
  size 1.1
  color #fff3a0
  grow 0:.3 .25:1~out 1:.5
  alpha 0:1 .4:1 1:0
emitter bolt
  burst 4 0 .1
  shape ring 30
  speed 260..460
  drag 4
  life .25...35
  size .6..1
  align
  rotate 90
  grow 0:0 .15:1~out 1:0~in

# Wind over the whole screen; put it in the middle.
effect speed_lines loop
emitter line
  rate 20
  shape box 1560 960
  direction 180
  speed 1600..2200
  life .3...45
  size .8..1.6
  align
  alpha 0:0 .3:.6 1:0

# Weather for a whole screen, like the next four; put them in the middle.
effect glitter loop warm
emitter sparkle sparkle star
  rate 12
  shape box 1560 960
  life .6..1.1
  size .3...7
  spin -60..60
  color #fff #fff3a0 #ffd23f
  grow 0:0 .4:1 1:0

effect snow loop warm
emitter snowflake dot dot
  rate 10
  at 0 -500
  shape box 1700 20
  direction 95..110
  speed 120..190
  life 8
  size .25...6
  sway 26 .4
  spin -60..60
  alpha 0:.9 .9:.9 1:0

effect leaves loop warm
emitter leaf
  rate 2
  at 0 -500
  shape box 1700 20
  direction 100..120
  speed 130..190
  life 8
  size .4...7
  sway 26 .4
  rotate 0..360
  spin -240..240
  color #fff #ffe08a
  alpha 0:.9 .9:.9 1:0

effect petals loop warm
emitter petal
  rate 3
  at 0 -500
  shape box 1700 20
  direction 100..120
  speed 130..180
  life 8
  size .5...9
  sway 26 .4
  rotate 0..360
  spin -240..240
  color #fff #ffb3d1 #ffd6e8
  alpha 0:.9 .9:.9 1:0

effect bubbles loop warm
emitter bubble
  rate 4
  at 0 500
  shape box 1700 20
  direction -90
  speed 120..190
  life 8
  size .3..1
  sway 26 .4
  alpha 0:.9 .9:.9 1:0
