# Space's effects. A break is played at the tile's or the obstacle's pivot.
sheet worlds/common
sheet worlds/space/aisle
sheet worlds/space/lab
sheet worlds/space/cabin
sheet worlds/space/tunnel

effect aisle_tile_break
emitter space_puff
  burst 6
  shape box 220 30
  speed 30..110
  life .3...5
  size .6..1.1
  color #fff #dff4ff
  grow 0:.4 1:1.3~out
emitter space_aisle_debris_0 space_aisle_debris_1 space_aisle_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500
emitter space_spark
  burst 8
  shape box 200 20
  direction -150..-30
  speed 150..340
  gravity 0 500
  life .4...7
  size .6..1
  color #fff #8ff0ff
  add

effect aisle_obstacle_break
emitter space_aisle_debris_1 space_aisle_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter space_spark
  burst 6
  at 0 -50
  shape circle 30
  speed 80..220
  life .3...5
  size .6..1
  color #fff #8ff0ff
  add

effect lab_tile_break
emitter space_puff
  burst 7
  shape box 220 30
  speed 30..110
  life .35...6
  size .6..1.1
  color #d8ffe0 #b8ffb0
  grow 0:.4 1:1.3~out
emitter space_lab_debris_0 space_lab_debris_1 space_lab_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500

effect lab_obstacle_break
emitter space_lab_debris_0 space_lab_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter space_puff
  burst 4
  at 0 -50
  shape circle 30
  speed 40..120
  life .3...5
  size .5...9
  color #d8ffe0 #ffe0b0
  grow 0:.4 1:1.2~out

effect cabin_tile_break
emitter space_puff
  burst 6
  shape box 220 30
  speed 30..110
  life .3...5
  size .6..1.1
  color #e8e0ff #ffd6f0
  grow 0:.4 1:1.3~out
emitter space_cabin_debris_0 space_cabin_debris_1 space_cabin_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500
emitter space_spark
  burst 10
  shape box 200 20
  direction -150..-30
  speed 120..300
  gravity 0 400
  life .5...9
  size .6..1
  spin -200..200
  color #fff #ffe38a #ffb0e0
  add

effect cabin_obstacle_break
emitter space_cabin_debris_1 space_cabin_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter space_spark
  burst 6
  at 0 -50
  shape circle 30
  speed 80..220
  life .3...5
  size .6..1
  color #fff #ffe38a
  add

# The warlord's saucer leaves a glittering jet trail across the run's sky.
effect boss_tail loop
emitter space_puff
  rate 34
  at 30 170
  shape circle 18
  speed 10..60
  life .4...7
  size .5..1
  color #fff #c8f4ff #e0c8ff
  grow 0:.5 1:1.4~out
  world
emitter space_spark
  rate 18
  at 30 170
  shape circle 36
  speed 40..120
  life .5..1
  size .5..1
  spin -180..180
  color #fff #ffe38a #8ff0ff
  add
  world

# Stars streaming past behind the battle, as if the ship flew on; played at the middle of the screen.
effect arena_air loop warm
emitter space_spark
  rate 6
  at 1100 -60
  shape box 10 760
  direction 178..182
  speed 260..420
  life 8
  size .5..1.2
  align
  grow 0:2.2,.7 1:2.2,.7
  color #fff #ffe38a #bff4ff
  alpha 0:.8 .9:.8 1:0
  add
