# Desert's effects. A break is played at the tile's or the obstacle's pivot.
sheet worlds/common
sheet worlds/desert/plain
sheet worlds/desert/town
sheet worlds/desert/ruins
sheet worlds/desert/tunnel

effect plain_tile_break
emitter desert_sand_puff
  burst 7
  shape box 220 30
  speed 30..110
  life .3...6
  size .7..1.3
  color #fff #ffe2a8 #ffd98a
  grow 0:.4 1:1.3~out
emitter desert_plain_debris_0 desert_plain_debris_1 desert_plain_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500
emitter desert_sand_grain
  burst 16
  shape box 230 20
  direction -150..-30
  speed 150..420
  gravity 0 1400
  life .4...8
  size .6..1.2

effect plain_obstacle_break
emitter desert_plain_debris_1 desert_plain_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter desert_sand_puff
  burst 5
  at 0 -30
  shape circle 30
  speed 40..140
  life .3...5
  size .6..1
  grow 0:.5 1:1.3~out

effect town_tile_break
emitter desert_sand_puff
  burst 7
  shape box 220 30
  speed 30..110
  life .3...6
  size .7..1.3
  color #fff #ffd8b0 #f4b07a
  grow 0:.4 1:1.3~out
emitter desert_town_debris_0 desert_town_debris_1 desert_town_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500
emitter desert_sand_grain
  burst 16
  shape box 230 20
  direction -150..-30
  speed 150..420
  gravity 0 1400
  life .4...8
  size .6..1.2

effect town_obstacle_break
emitter desert_town_debris_1 desert_town_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter desert_sand_puff
  burst 5
  at 0 -30
  shape circle 30
  speed 40..140
  life .3...5
  size .6..1
  grow 0:.5 1:1.3~out

effect ruins_tile_break
emitter desert_sand_puff
  burst 7
  shape box 220 30
  speed 30..110
  life .3...6
  size .7..1.3
  color #fff #e8d0e0 #ffe2a8
  grow 0:.4 1:1.3~out
emitter desert_ruins_debris_0 desert_ruins_debris_1 desert_ruins_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500
emitter desert_sand_grain
  burst 16
  shape box 230 20
  direction -150..-30
  speed 150..420
  gravity 0 1400
  life .4...8
  size .6..1.2

effect ruins_obstacle_break
emitter desert_ruins_debris_1 desert_ruins_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500
emitter desert_sand_puff
  burst 5
  at 0 -30
  shape circle 30
  speed 40..140
  life .3...5
  size .6..1
  grow 0:.5 1:1.3~out

# A trail of whirling sand behind the sphinx as it flies across the run's sky.
effect boss_tail loop
emitter desert_sand_puff
  rate 34
  at 30 170
  shape circle 22
  speed 10..60
  life .4...8
  size .5..1.1
  color #fff #ffe9b0 #ffd08a
  grow 0:.5 1:1.4~out
  world
emitter desert_sand_grain
  rate 30
  at 30 170
  shape circle 40
  direction 60..120
  speed 60..160
  gravity 0 300
  life .5..1
  size .6..1.2
  world

# Tumbleweeds bowling along the floor and wisps of sand on the breeze behind the battle; played at the middle of
# the screen.
effect arena_air loop warm
emitter desert_tumbleweed
  rate .12
  at 1100 430
  shape box 10 24
  direction 178..182
  speed 160..220
  life 14
  size .7..1
  spin -260..-180
  alpha 0:.8 .9:.8 1:0
emitter desert_sand_streak
  rate .8
  at 1100 -60
  shape box 10 640
  direction 176..184
  speed 260..360
  life 8
  size .6..1.2
  sway 20 .3
  alpha 0:0 .1:.5 .85:.5 1:0

# The sand storm that the sphinx's wings whip up: it blows across the whole screen from the right.
effect sand_storm loop warm
emitter desert_sand_streak
  rate 36
  at 1250 0
  shape box 20 1100
  direction 172..182
  speed 900..1300
  life 2.4..2.8
  size .8..1.8
  align
  alpha 0:0 .08:.85 .85:.85 1:0
emitter desert_sand_puff
  rate 14
  at 1250 0
  shape box 20 1100
  direction 170..184
  speed 600..900
  life 3.2..4
  size 2..3.6
  grow 0:1.6,.8 1:2.4,1.1
  alpha 0:0 .1:.4 .85:.4 1:0
emitter desert_sand_grain
  rate 90
  at 1250 0
  shape box 20 1100
  direction 168..186
  speed 1000..1500
  life 1.8..2.2
  size .5..1.2
  sway 18 1.2
