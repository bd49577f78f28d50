// Customer and thief upper bodies (256x256); the head picture is drawn over them with its bottom edge at HEAD_BOTTOM.
import { C, shade, f, rect, circle, ellipse, path, stroke, poly, clipped } from './kit.mjs';

// Where the head picture's bottom edge goes, at the same scale: its chin (head y 232) then lands at y 64.
export const HEAD_BOTTOM = 88;
const S = 256;
const NECK_TOP = 36, NECK_X0 = 104, NECK_X1 = 152;
const TORSO = 'M92 90 C66 92 50 100 46 118 L56 256 L200 256 L210 118 C206 100 190 92 164 90 Q128 112 92 90 Z';
const SHOULDER = [50, 122], WRIST = [46, 218];

// A tapered capsule between two points: used for arms and sleeves so their shading bands can be clipped to it.
function limb([x0, y0], r0, [x1, y1], r1) {
  const len = Math.hypot(x1 - x0, y1 - y0) || 1;
  const nx = -(y1 - y0) / len, ny = (x1 - x0) / len;
  return `M${f(x0 + nx * r0)} ${f(y0 + ny * r0)} L${f(x1 + nx * r1)} ${f(y1 + ny * r1)} ` +
    `A${f(r1)} ${f(r1)} 0 0 0 ${f(x1 - nx * r1)} ${f(y1 - ny * r1)} L${f(x0 - nx * r0)} ${f(y0 - ny * r0)} ` +
    `A${f(r0)} ${f(r0)} 0 0 0 ${f(x0 + nx * r0)} ${f(y0 + ny * r0)} Z`;
}
const mirror = ([x, y]) => [S - x, y];
const along = (t) => [SHOULDER[0] + (WRIST[0] - SHOULDER[0]) * t, SHOULDER[1] + (WRIST[1] - SHOULDER[1]) * t];

// Fills a shape and lays a darker band on its body-facing side and a light one on its outer side.
function shaded(d, fill, side, dark = -0.14, light = 0.18) {
  const inner = side < 0 ? rect(62, 0, 40, S, shade(fill, dark)) : rect(S - 102, 0, 40, S, shade(fill, dark));
  const outer = side < 0 ? rect(0, 0, 38, S, shade(fill, light)) : rect(S - 38, 0, 38, S, shade(fill, light));
  return clipped(path(d, '#000'), rect(0, 0, S, S, fill) + inner + outer);
}

function hand(side, skin) {
  const [x, y] = side < 0 ? [WRIST[0], WRIST[1] + 18] : mirror([WRIST[0], WRIST[1] + 18]);
  const dark = shade(skin, -0.14);
  return clipped(circle(x, y, 17, '#000'), rect(x - 20, y - 20, 40, 40, skin) + rect(x - 20, y + 8, 40, 14, dark) +
    rect(side < 0 ? x + 8 : x - 28, y - 20, 20, 40, dark)) +
    ellipse(x - side * 12, y - 4, 6, 9, shade(skin, -0.06)) + ellipse(x + side * 5, y - 9, 5, 3, shade(skin, 0.18));
}

// One arm: skin from shoulder to wrist, then a sleeve of the given length (0 = none, 1 = down to the wrist) and a cuff.
function arm(side, look, o) {
  const p = side < 0 ? (t) => along(t) : (t) => mirror(along(t));
  let s = shaded(limb(p(0.05), 18, p(1), 15), look.skin, side, -0.14, 0.1) + hand(side, look.skin);
  if (o.sleeve > 0) {
    const end = Math.min(o.sleeve, 0.96);
    const sleeve = limb(p(0), 22, p(end), 20 - 3 * end);
    s += shaded(sleeve, o.sleeveColor || o.cloth, side);
    if (o.sleevePattern) s += clipped(path(sleeve, '#000'), o.sleevePattern);
    if (o.cuff) {
      const y = p(end)[1] - 6, inner = side < 0 ? 62 : S - 102;
      s += clipped(path(sleeve, '#000'), rect(0, y, S, 40, o.cuff) + rect(inner, y, 40, 40, shade(o.cuff, -0.12)) +
        rect(0, y, S, 3, shade(o.cuff, -0.2)));
    }
  }
  return s;
}

function neck(skin) {
  return rect(NECK_X0, NECK_TOP, NECK_X1 - NECK_X0, 74, skin, 18) +
    // The head shades the top of the neck, which keeps the chin readable over it.
    rect(NECK_X0, NECK_TOP, NECK_X1 - NECK_X0, 44, shade(skin, -0.16), 18);
}

// The torso with shading: a darker band at the waist and on the right, a light one down the left.
function torso(fill, extra = '') {
  return clipped(path(TORSO, '#000'), rect(0, 0, S, S, fill) + rect(168, 0, 60, S, shade(fill, -0.08)) +
    rect(0, 0, 86, S, shade(fill, 0.08)) + rect(0, 236, S, 20, shade(fill, -0.12)) + extra);
}

const stripes = (y0, step, h, color) => Array.from({ length: Math.ceil((S - y0) / step) }, (_, i) => rect(0, y0 + i * step, S, h, color)).join('');
const button = (x, y, color, r = 5) => circle(x, y, r, color) + circle(x - 1.5, y - 1.5, r * 0.4, shade(color, 0.35));
const crewRib = (color) => stroke('M96 92 Q128 114 160 92', color, 9);

const OUTFITS = {
  // 1: a sundress with a round collar, puffed short sleeves, a sash and polka dots.
  dress: (look, o) => {
    const dots = [[96, 140], [150, 128], [176, 170], [118, 182], [84, 214], [160, 226], [130, 150], [104, 240], [186, 120]]
      .map(([x, y]) => circle(x, y, 6, shade(o.cloth, 0.55))).join('');
    const skirt = 'M60 206 L196 206 L214 256 L42 256 Z';
    return torso(o.cloth, dots) +
      clipped(path(skirt, '#000'), rect(0, 0, S, S, o.cloth) + rect(160, 0, 80, S, shade(o.cloth, -0.1)) + dots) +
      rect(56, 198, 144, 16, o.trim, 8) + circle(170, 206, 10, shade(o.trim, -0.12)) + circle(170, 206, 5, shade(o.trim, 0.2)) +
      path('M94 90 Q102 112 126 104 L128 100 Q118 96 104 88 Z', C.white) + path('M162 90 Q154 112 130 104 L128 100 Q138 96 152 88 Z', C.white);
  },
  // 2: an open jacket with lapels over a bright top and a gold necklace.
  jacket: (look, o) => {
    const top = poly([[96, 92], [160, 92], [146, 256], [110, 256]], o.inner) + rect(110, 150, 36, 106, shade(o.inner, -0.08));
    const lapL = 'M96 90 L124 140 L108 150 L116 176 L90 120 Z', lapR = 'M160 90 L132 140 L148 150 L140 176 L166 120 Z';
    return torso(o.cloth) + clipped(path(TORSO, '#000'), top) +
      path(lapL, shade(o.cloth, -0.16)) + path(lapR, shade(o.cloth, -0.22)) +
      stroke('M106 96 Q128 128 150 96', C.goldDark, 4) + circle(128, 120, 7, C.gold) + circle(126, 118, 2.5, C.goldLight) +
      button(102, 204, shade(o.cloth, -0.3)) + button(102, 232, shade(o.cloth, -0.3)) +
      rect(152, 130, 30, 6, shade(o.cloth, -0.2), 3);
  },
  // 3: a shirt with a pointed collar, a breast pocket and a tie.
  shirt: (look, o) => {
    const tie = 'M120 106 L136 106 L132 118 L144 214 L128 234 L112 214 L124 118 Z';
    return torso(o.cloth, rect(70, 136, 34, 34, shade(o.cloth, -0.08), 4) + rect(70, 136, 34, 8, shade(o.cloth, -0.16), 3)) +
      [150, 186, 222].map(y => button(128, y, shade(o.cloth, -0.2), 3.5)).join('') +
      path(tie, o.tie) + path('M132 118 L144 214 L128 234 Z', shade(o.tie, -0.15)) + rect(118, 100, 20, 16, shade(o.tie, -0.1), 5) +
      [[126, 140], [132, 170], [124, 196]].map(([x, y]) => stroke(`M${x - 5} ${y + 4} L${x + 6} ${y - 4}`, shade(o.tie, 0.35), 3)).join('') +
      path('M94 86 L124 104 L108 124 Z', C.white) + path('M162 86 L132 104 L148 124 Z', shade(C.white, -0.06));
  },
  // 4: a sporty t-shirt with coloured sleeves, collar ring and a star on the chest.
  tshirt: (look, o) => torso(o.cloth) + crewRib(o.trim) +
    path(starD(128, 162, 34, 15), o.trim) + path(starD(124, 158, 14, 6), shade(o.trim, 0.3)),
  // 5: denim overalls with straps, buttons and a bib pocket over a striped t-shirt.
  overalls: (look, o) => {
    const bib = 'M86 150 L170 150 L174 256 L82 256 Z';
    return torso(o.cloth, stripes(108, 22, 10, o.stripe)) + crewRib(o.stripe) +
      clipped(path(TORSO, '#000'), path(bib, o.denim) + rect(82, 226, 96, 30, shade(o.denim, -0.12)) +
        rect(164, 150, 12, S, shade(o.denim, -0.1)) +
        stroke('M92 152 Q84 124 76 96', o.denim, 16) + stroke('M164 152 Q172 124 180 96', shade(o.denim, -0.06), 16)) +
      rect(104, 170, 48, 36, shade(o.denim, -0.1), 6) + rect(104, 170, 48, 8, shade(o.denim, 0.12), 4) +
      stroke('M106 206 L150 206', C.yellow, 2, 'stroke-dasharray="4 4"') +
      button(92, 158, C.yellow, 6) + button(164, 158, C.yellow, 6);
  },
  // 6: a knitted cardigan, buttoned, over a shirt collar; ribbed hem.
  cardigan: (look, o) => {
    const ribs = Array.from({ length: 24 }, (_, i) => rect(50 + i * 7, 240, 3, 16, shade(o.cloth, -0.2))).join('');
    return torso(o.cloth, poly([[94, 90], [162, 90], [128, 170]], o.inner) + ribs) +
      path('M94 88 L122 104 L110 122 Z', C.white) + path('M162 88 L134 104 L146 122 Z', shade(C.white, -0.06)) +
      stroke('M100 96 L128 172', shade(o.cloth, -0.18), 8) + stroke('M156 96 L128 172', shade(o.cloth, -0.24), 8) +
      stroke('M128 172 L128 256', shade(o.cloth, -0.2), 3) +
      [186, 212, 238].map(y => button(134, y, o.buttons)).join('') +
      rect(150, 184, 36, 30, shade(o.cloth, -0.1), 6) + rect(150, 184, 36, 6, shade(o.cloth, -0.2), 3);
  },
  // 7: a hoodie with the hood lying round the neck, drawstrings and a front pocket.
  hoodie: (look, o) => {
    const pocket = 'M86 206 L170 206 L186 256 L70 256 Z';
    return torso(o.cloth, path(pocket, shade(o.cloth, -0.1)) + path('M92 212 L164 212 L166 218 L90 218 Z', shade(o.cloth, -0.18))) +
      path('M84 92 C84 80 100 78 128 78 C156 78 172 80 172 92 C172 110 154 120 128 120 C102 120 84 110 84 92 Z', shade(o.cloth, -0.18)) +
      path('M94 92 Q128 124 162 92 Q150 114 128 114 Q106 114 94 92 Z', shade(o.cloth, -0.28)) +
      stroke('M114 112 L110 164', C.white, 4) + stroke('M142 112 L146 164', C.white, 4) +
      circle(110, 166, 4.5, shade(C.white, -0.1)) + circle(146, 166, 4.5, shade(C.white, -0.1));
  },
  // 8: a cook's apron with a neck strap, pocket and waist tie over a short-sleeved shirt.
  apron: (look, o) => {
    const apron = 'M92 132 L164 132 Q168 132 168 136 L176 256 L80 256 L88 136 Q88 132 92 132 Z';
    return torso(o.cloth) + crewRib(shade(o.cloth, -0.12)) +
      stroke('M96 134 Q100 104 114 96', o.apron, 7) + stroke('M160 134 Q156 104 142 96', shade(o.apron, -0.08), 7) +
      clipped(path(apron, '#000'), rect(0, 0, S, S, o.apron) + rect(150, 0, 40, S, shade(o.apron, -0.1)) + rect(0, 132, S, 8, shade(o.apron, 0.2))) +
      rect(58, 196, 140, 12, shade(o.apron, -0.14), 6) + path('M176 202 Q194 210 192 232 L184 234 Q184 214 172 206 Z', shade(o.apron, -0.1)) +
      rect(108, 214, 40, 30, shade(o.apron, 0.14), 6) + rect(108, 214, 40, 6, shade(o.apron, -0.08), 3);
  },
  // The thief: a dark striped long-sleeved shirt.
  thief: (look, o) => torso(o.cloth, stripes(104, 26, 13, o.stripe)) + crewRib(shade(o.cloth, -0.2)),
};

function starD(cx, cy, r1, r2) {
  let d = '';
  for (let i = 0; i < 10; i++) {
    const a = -Math.PI / 2 + i * Math.PI / 5, r = i % 2 ? r2 : r1;
    d += `${i ? 'L' : 'M'}${f(cx + Math.cos(a) * r)} ${f(cy + Math.sin(a) * r)} `;
  }
  return d + 'Z';
}

// What each customer (same order as CUSTOMERS) and the thief wear; sleeve is how far down the arm it reaches.
export const OUTFITS_BY_CUSTOMER = [
  { kind: 'dress', cloth: '#3BB3A4', trim: '#F4719A', sleeve: 0.22 },
  { kind: 'jacket', cloth: '#744EAA', inner: '#FFCC4D', sleeve: 0.86, cuff: '#5E3D8F' },
  { kind: 'shirt', cloth: '#D6EAF8', tie: '#DD2E44', sleeve: 0.86, cuff: '#C2DCF0' },
  { kind: 'tshirt', cloth: '#F5F8FA', trim: '#DD2E44', sleeve: 0.3, sleeveColor: '#DD2E44' },
  { kind: 'overalls', cloth: '#FFFFFF', stripe: '#F4ABBA', denim: '#4A7FC1', sleeve: 0.26,
    sleevePattern: stripes(108, 22, 10, '#F4ABBA') },
  { kind: 'cardigan', cloth: '#A8744F', inner: '#F5F8FA', buttons: '#5A3A26', sleeve: 0.86, cuff: '#8E5E3E' },
  { kind: 'hoodie', cloth: '#F4900C', sleeve: 0.86, cuff: '#D27708' },
  { kind: 'apron', cloth: '#55ACEE', apron: '#77B255', sleeve: 0.28 },
  { kind: 'shirt', cloth: '#FFE8B6', tie: '#3B88C3', sleeve: 0.86, cuff: '#F4D99A' },
  { kind: 'hoodie', cloth: '#78B159', sleeve: 0.86, cuff: '#5C913B' },
];
export const THIEF_OUTFIT = { kind: 'thief', cloth: '#2E343A', stripe: '#5E6B75', sleeve: 0.86, cuff: '#22272B',
  sleevePattern: stripes(104, 26, 13, '#5E6B75') };

export function body(look, outfit) {
  const o = outfit;
  return neck(look.skin) + OUTFITS[o.kind](look, o) + arm(-1, look, o) + arm(1, look, o);
}
