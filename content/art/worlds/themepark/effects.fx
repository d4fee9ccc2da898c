# ThemePark's effects. A break is played at the tile's or the obstacle's pivot.
sheet worlds/common
sheet worlds/themepark/playzone
sheet worlds/themepark/safari
sheet worlds/themepark/ghosthouse

# A platform bursts into its stripes, its bulbs and a shower of confetti.
effect playzone_tile_break
emitter break_puff
  burst 6
  shape box 220 30
  speed 30..110
  life .3...5
  size .7..1.2
  color #fff #ffe3f1 #fff3c4
  grow 0:.4 1:1.2~out
emitter themepark_playzone_debris_0 themepark_playzone_debris_1 themepark_playzone_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500
emitter break_star
  burst 8
  shape box 200 20
  direction -130..-50
  speed 200..420
  gravity 0 900
  drag 1
  life .5...8
  size .3...6
  spin -400..400
  color #ff7cc6 #ffd23f #6fc3ff #8ee85a

effect playzone_obstacle_break
emitter themepark_playzone_debris_1 themepark_playzone_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter break_puff
  burst 4
  at 0 -50
  shape circle 30
  speed 40..120
  life .3...5
  size .6..1
  color #fff #ffe3f1
  grow 0:.5 1:1.3~out

# A platform crumbles into clay and straw in a cloud of warm dust.
effect safari_tile_break
emitter break_puff
  burst 6
  shape box 220 30
  speed 30..110
  life .3...5
  size .7..1.2
  color #fff3dc #ffe0b0 #f5d2a8
  grow 0:.4 1:1.2~out
emitter themepark_safari_debris_0 themepark_safari_debris_1 themepark_safari_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500
emitter break_star
  burst 8
  shape box 200 20
  direction -130..-50
  speed 200..420
  gravity 0 900
  drag 1
  life .5...8
  size .3...6
  spin -400..400
  color #e8d260 #ff9a3c #8fd45a

effect safari_obstacle_break
emitter themepark_safari_debris_1 themepark_safari_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter break_puff
  burst 4
  at 0 -50
  shape circle 30
  speed 40..120
  life .3...5
  size .6..1
  color #fff3dc #ffe0b0
  grow 0:.5 1:1.3~out

# A platform tumbles into stones and moss in a puff of lilac mist.
effect ghosthouse_tile_break
emitter break_puff
  burst 6
  shape box 220 30
  speed 30..110
  life .3...5
  size .7..1.2
  color #efe6ff #d9c8ff #c6ffe0
  grow 0:.4 1:1.2~out
emitter themepark_ghosthouse_debris_0 themepark_ghosthouse_debris_1 themepark_ghosthouse_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500
emitter break_star
  burst 8
  shape box 200 20
  direction -130..-50
  speed 200..420
  gravity 0 900
  drag 1
  life .5...8
  size .3...6
  spin -400..400
  color #7fe3b0 #c9b6ff #ffd36b

effect ghosthouse_obstacle_break
emitter themepark_ghosthouse_debris_1 themepark_ghosthouse_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter break_puff
  burst 4
  at 0 -50
  shape circle 30
  speed 40..120
  life .3...5
  size .6..1
  color #efe6ff #d9c8ff
  grow 0:.5 1:1.3~out

# Magic sparkles that follow the witch across the run's sky.
effect boss_tail loop
emitter break_puff
  rate 24
  at 30 170
  shape circle 20
  speed 10..60
  life .4...7
  size .5..1
  color #fff #efe6ff #ffd1ec
  grow 0:.5 1:1.4~out
  world
emitter break_star
  rate 20
  at 30 170
  shape circle 26
  speed 20..90
  life .5...9
  size .3...7
  spin -300..300
  color #ffd23f #ff7cc6 #c9b6ff #7fe3b0
  alpha 0:1 .6:1 1:0
  add
  world

# Balloons that rise behind the battle, and a little confetti; played at the middle of the screen.
effect arena_air loop warm
emitter themepark_playzone_balloon
  rate .6
  at 0 560
  shape box 1600 20
  direction -95..-85
  speed 60..110
  life 14
  size .5..1
  sway 18 .3
  color #ff8fab #ffd36b #7fc8ff #b9a3ff #8ee8a0
  alpha 0:0 .05:.85 .9:.85 1:0
emitter break_star
  rate 2
  at 0 -560
  shape box 1600 10
  direction 80..100
  speed 40..80
  life 14
  size .25...45
  spin -120..120
  sway 20 .5
  color #ffd23f #ff7cc6 #6fc3ff #8ee85a
  alpha 0:0 .05:.8 .9:.8 1:0
