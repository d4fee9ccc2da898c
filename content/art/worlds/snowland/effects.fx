# SnowLand's effects. A break is played at the tile's or the obstacle's pivot.
sheet worlds/common
sheet worlds/snowland/village
sheet worlds/snowland/mountain
sheet worlds/snowland/cave
sheet worlds/snowland/tunnel

effect village_tile_break
emitter snowland_snow_puff
  burst 7
  shape box 220 30
  speed 30..110
  life .35...6
  size .6..1.1
  color #fff #eaf3fc
  grow 0:.4 1:1.3~out
emitter snowland_village_debris_0 snowland_village_debris_1 snowland_village_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500
emitter snowland_snowflake
  burst 8
  shape box 200 20
  direction -150..-30
  speed 120..300
  gravity 0 400
  life .5...9
  size .6..1
  spin -200..200
  alpha 0:1 .6:1 1:0

effect village_obstacle_break
emitter snowland_village_debris_1 snowland_village_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter snowland_snow_puff
  burst 4
  at 0 -50
  shape circle 30
  speed 40..120
  life .3...5
  size .5...9
  color #fff #eaf3fc
  grow 0:.4 1:1.2~out

effect mountain_tile_break
emitter snowland_snow_puff
  burst 7
  shape box 220 30
  speed 30..110
  life .35...6
  size .6..1.1
  color #fff #ffe6f4
  grow 0:.4 1:1.3~out
emitter snowland_mountain_debris_0 snowland_mountain_debris_1 snowland_mountain_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500
emitter snowland_snowflake
  burst 8
  shape box 200 20
  direction -150..-30
  speed 120..300
  gravity 0 400
  life .5...9
  size .6..1
  spin -200..200
  alpha 0:1 .6:1 1:0

effect mountain_obstacle_break
emitter snowland_mountain_debris_1 snowland_mountain_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter snowland_snow_puff
  burst 4
  at 0 -50
  shape circle 30
  speed 40..120
  life .3...5
  size .5...9
  color #fff #ffe6f4
  grow 0:.4 1:1.2~out

effect cave_tile_break
emitter break_puff
  burst 7
  shape box 220 30
  speed 30..110
  life .35...6
  size .6..1.1
  color #d8f6ff #ffd6f6
  grow 0:.4 1:1.3~out
emitter snowland_cave_debris_0 snowland_cave_debris_1 snowland_cave_debris_2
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
  direction -150..-30
  speed 120..300
  gravity 0 400
  life .5...9
  size .6..1
  spin -200..200
  alpha 0:1 .6:1 1:0

effect cave_obstacle_break
emitter snowland_cave_debris_1 snowland_cave_debris_2 break_star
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
  size .5...9
  color #d8f6ff #ffd6f6
  grow 0:.4 1:1.2~out

# A trail of snow that follows the monster across the run's sky.
effect boss_tail loop
emitter snowland_snow_puff
  rate 34
  at 30 170
  shape circle 24
  speed 10..60
  life .4...8
  size .5..1
  color #fff #eaf3fc #dbe8ff
  grow 0:.5 1:1.4~out
  world
emitter snowland_snowflake
  rate 14
  at 30 170
  shape circle 40
  direction 60..120
  speed 40..120
  life .6..1.2
  size .5..1
  spin -180..180
  world

# Big soft flakes that drift across behind the battle; played at the middle of the screen.
effect arena_air loop warm
emitter snowland_snowflake
  rate 3
  at 1100 -80
  shape box 10 700
  direction 170..190
  speed 70..120
  life 32
  size 1.2..2
  spin -40..40
  sway 30 .3
  alpha 0:.6 .9:.6 1:0

# The snow that the monster calls down on the battle: it falls across the whole screen.
effect snowfall loop warm
emitter snowland_snowflake
  rate 40
  at 0 -560
  shape box 2400 20
  direction 95..115
  speed 150..240
  life 7.5..9
  size .5..1.2
  spin -120..120
  sway 24 .5
  alpha 0:.9 .85:.9 1:0
emitter snowland_snow_puff
  rate 6
  at 0 -560
  shape box 2400 20
  direction 100..110
  speed 220..300
  life 5.5
  size .15...3
  alpha 0:.6 .85:.6 1:0
