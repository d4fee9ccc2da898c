# City's effects. A break is played at the tile's or the obstacle's pivot.
sheet worlds/common
sheet worlds/city/park
sheet worlds/city/market
sheet worlds/city/center
sheet worlds/city/arena

effect park_tile_break
emitter break_puff
  burst 6
  shape box 220 30
  speed 30..110
  life .3...5
  size .7..1.2
  grow 0:.4 1:1.2~out
emitter city_park_debris_0 city_park_debris_1 city_park_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500

effect park_obstacle_break
emitter city_park_debris_1 city_park_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500

effect market_tile_break
emitter break_puff
  burst 6
  shape box 220 30
  speed 30..110
  life .3...5
  size .7..1.2
  grow 0:.4 1:1.2~out
emitter city_market_debris_0 city_market_debris_1 city_market_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500

effect market_obstacle_break
emitter city_market_debris_1 city_market_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500

effect center_tile_break
emitter break_puff
  burst 6
  shape box 220 30
  speed 30..110
  life .3...5
  size .7..1.2
  grow 0:.4 1:1.2~out
emitter city_center_debris_0 city_center_debris_1 city_center_debris_2
  burst 14
  shape box 230 30
  direction -140..-30
  speed 250..600
  gravity 0 1700
  life .6...9
  size .7..1.3
  spin -500..500

effect center_obstacle_break
emitter city_center_debris_1 city_center_debris_2 break_star
  burst 10
  at 0 -50
  shape circle 40
  direction -160..-20
  speed 300..650
  gravity 0 1600
  life .5...8
  size .6..1.1
  spin -500..500

# Follows the robot across the run's sky.
effect boss_tail loop
emitter break_puff
  rate 36
  at 30 170
  shape circle 20
  speed 10..60
  life .4...7
  size .6..1.1
  color #fff #ffe9b0 #ffc98a
  grow 0:.5 1:1.4~out
  world

# Paper planes on the wind behind the battle; played at the middle of the screen.
effect arena_air loop warm
emitter city_boss_paper_plane
  rate .5
  at 860 -100
  shape box 10 500
  direction 176..184
  speed 170..240
  life 10
  size .6..1
  sway 16 .4
  alpha 0:.8 1:.8
