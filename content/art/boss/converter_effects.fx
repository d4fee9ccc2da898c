# Played on a star of the converter as it lights.
sheet boss/converter

effect star_on
emitter spark
  burst 12
  shape circle 14
  speed 180..380
  drag 3
  life .4...6
  size .6..1.3
  grow 0:.4 .2:1~out 1:0~in
