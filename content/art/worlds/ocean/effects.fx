# Ocean's effects. A break is played at the tile's or the obstacle's pivot.
sheet worlds/common
sheet worlds/ocean/resort
sheet worlds/ocean/beach
sheet worlds/ocean/deepsea

effect resort_tile_break
emitter ocean_deepsea_bubble
  burst 7
  shape box 220 30
  direction -120..-60
  speed 60..180
  life .4...7
  size .5..1.2
  grow 0:.5 1:1.1~out
  color #e8fdff #bff0ff
emitter ocean_resort_debris_0 ocean_resort_debris_1 ocean_resort_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500

effect resort_obstacle_break
emitter ocean_resort_debris_1 ocean_resort_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter ocean_deepsea_bubble
  burst 6
  at 0 -50
  shape circle 30
  direction -120..-60
  speed 80..200
  life .5...8
  size .4...9

effect beach_tile_break
emitter break_puff
  burst 6
  shape box 220 30
  speed 30..110
  life .3...5
  size .7..1.2
  grow 0:.4 1:1.2~out
  color #fff6dc #ffe6b0
emitter ocean_beach_debris_0 ocean_beach_debris_1 ocean_beach_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500

effect beach_obstacle_break
emitter ocean_beach_debris_1 ocean_beach_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter ocean_deepsea_bubble
  burst 6
  at 0 -50
  shape circle 30
  direction -120..-60
  speed 80..200
  life .5...8
  size .4...9

effect deepsea_tile_break
emitter ocean_deepsea_bubble
  burst 7
  shape box 220 30
  direction -120..-60
  speed 60..180
  life .4...7
  size .5..1.2
  grow 0:.5 1:1.1~out
  color #d8fbff #ffd0f4
emitter ocean_deepsea_debris_0 ocean_deepsea_debris_1 ocean_deepsea_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500

effect deepsea_obstacle_break
emitter ocean_deepsea_debris_1 ocean_deepsea_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter ocean_deepsea_bubble
  burst 6
  at 0 -50
  shape circle 30
  direction -120..-60
  speed 80..200
  life .5...8
  size .4...9

# Bubbles stream behind the kraken across the run's sky.
effect boss_tail loop
emitter ocean_deepsea_bubble
  rate 30
  at 30 170
  shape circle 24
  direction -110..-70
  speed 30..90
  life .5...9
  size .4..1
  sway 6 2
  grow 0:.4 .3:1~out
  world

# Bubbles and little fish behind the battle; played at the middle of the screen.
effect arena_air loop warm
emitter ocean_deepsea_bubble
  rate 3
  at 0 560
  shape box 1600 20
  direction -95..-85
  speed 60..120
  life 10
  size .4..1.1
  sway 14 .5
  alpha 0:0 .1:.8 .9:.8 1:0
emitter ocean_deepsea_cloud_2
  rate .15
  at 900 -60
  shape box 10 500
  direction 178..182
  speed 90..140
  life 20
  size .5...8
  sway 10 .3
  alpha 0:.7 1:.7
