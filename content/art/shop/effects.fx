# A purchase is effects/common/purchase, and the flying coin is the picture effects/common/coin.
sheet effects/common

# Marks a costume's extra heart on the badge.
effect extra_heart
emitter red_heart
  burst 1 0 .45
  life .6
  grow 0:.7 1:1.8~out
  alpha 0:.8 1:0
emitter sparkle star
  burst 7 0 .45
  shape ring 14
  speed 90..170
  drag 3
  life .5...8
  size .25...45
  color #fff #ffe066 #ffb0cc
  grow 0:0 .2:1~out 1:0~in
